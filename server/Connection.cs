using System.Net.Sockets;
using System.Text;

namespace Plinkaroo.Server;

/// <summary>One client's request as it arrives, and the way to answer it. Going past the limits throws.</summary>
sealed class Connection : IDisposable
{
    readonly Socket socket;
    readonly TcpLimits limits;
    readonly CancellationTokenSource deadline;
    readonly MemoryStream received = new();
    readonly byte[] buffer = new byte[4096];

    public Connection(Socket socket, TcpLimits limits, CancellationToken stopping)
    {
        this.socket = socket;
        this.limits = limits;
        deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        deadline.CancelAfter(limits.Total);
    }

    /// <summary>Everything received so far.</summary>
    public string Text => Encoding.UTF8.GetString(received.GetBuffer(), 0, (int)received.Length);

    /// <summary>Waits for more of the request. False when the client has finished sending or stays quiet that long.</summary>
    public async Task<bool> ReadMore(TimeSpan patience)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        timer.CancelAfter(patience);
        try
        {
            var count = await socket.ReceiveAsync(buffer, timer.Token);
            if (received.Length + count > TcpLimits.MaxBytes)
                throw new IOException("The request is too long.");
            received.Write(buffer, 0, count);
            return count > 0;
        }
        catch (OperationCanceledException) when (!deadline.IsCancellationRequested)
        {
            return socket.Available > 0;
        }
    }

    public async Task Reply(string text) => await socket.SendAsync(Encoding.UTF8.GetBytes(text), deadline.Token);

    public void Dispose()
    {
        socket.Dispose();
        deadline.Dispose();
    }
}
