/*
 * Runs an accept loop in the background from construction until Dispose. Each round takes a seat,
 * waits for a client and hands it to Serve, which gives the seat back when the connection ends.
 * The stopping token reaches the accept call and each Connection, so one Cancel ends them all.
 */
using System.Net;
using System.Net.Sockets;

namespace Plinkaroo.Server;

/// <summary>Listens on a free loopback port and serves each connection on its own, within the limits.</summary>
sealed class LoopbackPort : IDisposable
{
    const int MaxConnections = 64;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly SemaphoreSlim seats = new(MaxConnections);
    readonly TcpLimits limits;
    readonly Func<Connection, Task> serve;

    public LoopbackPort(TcpLimits limits, Func<Connection, Task> serve)
    {
        this.limits = limits;
        this.serve = serve;
        // Port 0 lets the system choose, so the real number can be read only after the start.
        listener.Start();
        Number = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Comes last because the loop may use limits and serve at once.
        _ = Task.Run(AcceptAll);
    }

    public int Number { get; }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            // Taking the seat before accepting leaves a 65th client waiting in the listener's
            // queue until another connection ends.
            await seats.WaitAsync();
            // Serve is not awaited, so one slow client does not hold up the next. It gets a failed
            // accept's null as well, because only Serve releases the seat.
            _ = Serve(await Accept());
        }
    }

    async Task<Socket?> Accept()
    {
        try
        {
            // A disposed listener throws ObjectDisposedException, which is an
            // InvalidOperationException and so is caught below.
            return await listener.AcceptSocketAsync(stopping.Token);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    async Task Serve(Socket? socket)
    {
        try
        {
            if (socket == null)
                return;
            using var connection = new Connection(socket, limits, stopping.Token);
            await serve(connection);
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
        {
            // A peer that left, dawdled or sent too much is simply hung up on.
        }
        finally
        {
            seats.Release();
        }
    }
}
