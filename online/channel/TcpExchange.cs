/*
 * Runs one TCP request and its reply on a thread-pool task, then disposes the socket. Both entry
 * points build an exchange, connect, write and read; they differ in how the end of the reply is
 * found. Each socket step goes through Timed, which applies the step limit and the shared deadline
 * together.
 */
using System.Net.Sockets;
using System.Text;

namespace Plinkaroo.Online;

/// <summary>One request and one reply on a connection of their own, off the game's thread and within <see cref="TcpLimits"/>.</summary>
sealed class TcpExchange(TcpLimits limits) : IDisposable
{
    const int PieceBytes = 1024;

    /// <summary>
    /// Starts running at construction, so connecting already uses up part of the total.
    /// </summary>
    readonly CancellationTokenSource deadline = new(limits.Total);
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };

    /// <summary>Sends the request in pieces and reads until the server closes. Throws on any failure.</summary>
    public static Task<string> AskUntilClosed(string address, int port, string request, TcpLimits limits) => Task.Run(async () =>
    {
        using var exchange = new TcpExchange(limits);
        await exchange.Connect(address, port);
        // 2500 bytes go out as pieces of 1024, 1024 and 452.
        foreach (var piece in Encoding.UTF8.GetBytes(request).Chunk(PieceBytes))
            await exchange.Write(piece);
        return await exchange.ReadUntilClosed();
    });

    /// <summary>Sends the request in one write and answers what the first read brings. Throws on any failure.</summary>
    public static Task<string> AskOnce(string address, int port, string request, int replyBytes, TcpLimits limits) => Task.Run(async () =>
    {
        using var exchange = new TcpExchange(limits);
        await exchange.Connect(address, port);
        await exchange.Write(Encoding.UTF8.GetBytes(request));
        // One read fills at most this buffer; whatever is longer or arrives later is left unread.
        var buffer = new byte[replyBytes];
        return Encoding.UTF8.GetString(buffer, 0, await exchange.Read(buffer));
    });

    public void Dispose()
    {
        socket.Dispose();
        deadline.Dispose();
    }

    Task Connect(string address, int port) => Timed("连接超时", async token =>
    {
        await socket.ConnectAsync(address, port, token);
        // The connect has no result; the zero only fits Timed's signature.
        return 0;
    });

    async Task Write(ReadOnlyMemory<byte> bytes)
    {
        // A send may take only part of the bytes, so the rest is sliced off and sent again, with a
        // fresh step limit each time.
        while (!bytes.IsEmpty)
            bytes = bytes[await Timed("发送超时", token => socket.SendAsync(bytes, token))..];
    }

    Task<int> Read(byte[] buffer) => Timed("接收超时", token => socket.ReceiveAsync(buffer, token));

    async Task<string> ReadUntilClosed()
    {
        using var received = new MemoryStream();
        var buffer = new byte[PieceBytes];
        // A read of zero bytes means that the peer has closed its side, which is the end of the
        // reply.
        while (await Read(buffer) is var count and > 0)
        {
            // Tested before storing, so the stream never grows past the limit.
            if (received.Length + count > TcpLimits.MaxBytes)
                throw new IOException("回复过长");
            received.Write(buffer, 0, count);
        }
        // Decoded only once complete, because a multi-byte character may be split between two
        // reads.
        return Encoding.UTF8.GetString(received.ToArray());
    }

    async Task<int> Timed(string timeoutMessage, Func<CancellationToken, ValueTask<int>> step)
    {
        // Cancels at whichever comes first, the step limit or the deadline. Both surface as the
        // same TimeoutException; socket errors pass through unchanged.
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        timer.CancelAfter(limits.Step);
        try
        {
            return await step(timer.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException(timeoutMessage);
        }
    }
}
