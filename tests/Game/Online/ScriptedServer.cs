/*
 * Listens on a loopback port and answers each connection through a delegate, which the factory
 * methods Encrypted, Plain and Faulty supply. An accept loop hands every socket to Serve, which
 * reads one request, awaits the delegate and then closes the connection. Tests connect through
 * Link and, for the two answering kinds, can look up in Received what was asked. Dispose ends the
 * loop and the waiting delegates.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Plinkaroo.Online;

namespace Plinkaroo.Tests;

/// <summary>A server on a real loopback port that behaves, or misbehaves, as a test tells it to.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// WireFormatTests holds texts encrypted under this Key and Iv, so changing either breaks them.
    /// </summary>
    public const string Key = "01234567890123456789012345678901";
    public const string Iv = "0123456789012345";

    public static readonly ChannelCodec Codec = new(Key, Iv);
    /// <summary>
    /// Shared by many tests, so copy its values rather than change them.
    /// </summary>
    public static readonly TcpLimits Impatient = new() { Step = TimeSpan.FromMilliseconds(400), Total = TimeSpan.FromSeconds(1) };

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly TcpClient queueFiller = new(AddressFamily.InterNetwork);
    readonly int port;
    TcpLimits limits = new();

    ScriptedServer(Func<ScriptedServer, Socket, string, Task>? serve)
    {
        listener.Start(serve == null ? 0 : int.MaxValue);
        // The listener asked for port 0, so the system picks a free one, known only after Start.
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (serve == null)
        {
            // Once the backlog is full, further connects hang.
            queueFiller.Connect(IPAddress.Loopback, port);
            return;
        }
        // Serve is not awaited, so a stuck client does not hold up the next. Cancelling the token
        // or stopping the listener ends the loop with an exception, which stays in the discarded
        // task.
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptSocketAsync(stopping.Token), serve);
        });
    }

    /// <summary>
    /// A name without a branch of its own in Faulty behaves like "closing": the request is read and
    /// the connection closed unanswered.
    /// </summary>
    public static TheoryData<string> Faults => ["refusing", "never accepting", "silent", "closing", "garbage", "truncated", "dripping", "endless"];

    public ConcurrentQueue<string> Received { get; } = [];

    /// <summary>
    /// Both channels share the one port, so a server speaks whichever its factory chose. Built anew
    /// on each read, the link picks up limits set after construction.
    /// </summary>
    public ServerLink Link => new("127.0.0.1", port, port, Codec) { Limits = limits };

    /// <summary>Speaks the encrypted channel.</summary>
    public static ScriptedServer Encrypted(Func<string, string> answer) => new((server, client, text) =>
    {
        var request = Codec.ParsingData(text);
        server.Received.Enqueue(request);
        return Send(client, Codec.EncryptData(answer(request)));
    });

    /// <summary>Sends the answer as it stands.</summary>
    public static ScriptedServer Plain(Func<string, string> answer) => new((server, client, text) =>
    {
        server.Received.Enqueue(text);
        return Send(client, answer(text));
    });

    public static ScriptedServer Faulty(string fault)
    {
        if (fault == "never accepting")
            return new ScriptedServer(serve: null) { limits = Impatient };
        // "dripping" sends every 50 ms, well within the 400 ms Step, so it takes the one-second
        // Total to cut it off. "silent" waits until Dispose.
        var server = new ScriptedServer((self, client, _) => fault switch
        {
            "silent" => Task.Delay(Timeout.Infinite, self.stopping.Token),
            "garbage" => client.SendAsync(Enumerable.Range(0, 700).Select(i => (byte)(i * 131)).ToArray()),
            "truncated" => Send(client, Codec.EncryptData("9.9.9")[..64]),
            "dripping" => Repeat(client, "A", pause: 50),
            "endless" => Repeat(client, new string('A', 8192), pause: 0),
            _ => Task.CompletedTask,
        });
        server.limits = Impatient;
        // Started first and stopped now, so that Link names a port on which nothing listens any
        // more.
        if (fault == "refusing")
            server.listener.Stop();
        return server;
    }

    public void Dispose()
    {
        stopping.Cancel();
        queueFiller.Dispose();
        listener.Dispose();
    }

    static Task Send(Socket client, string text) => client.SendAsync(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Ends only when a send fails, which happens once the client has gone.
    /// </summary>
    static async Task Repeat(Socket client, string text, int pause)
    {
        while (true)
        {
            await Send(client, text);
            await Task.Delay(pause);
        }
    }

    /// <summary>
    /// Whatever the first receive brings, at most 4096 bytes, is taken as the whole request, so
    /// tests must keep their requests short.
    /// </summary>
    async Task Serve(Socket client, Func<ScriptedServer, Socket, string, Task> serve)
    {
        using (client)
        {
            var buffer = new byte[4096];
            await serve(this, client, Encoding.UTF8.GetString(buffer, 0, await client.ReceiveAsync(buffer)));
        }
    }
}
