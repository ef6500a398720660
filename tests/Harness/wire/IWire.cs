namespace DongHanh.Harness;

/// <summary>What stands at the other end of a test game's network.</summary>
public interface IWire : IDisposable
{
    IHttpTransport Http { get; }
    ISocketConnector Sockets { get; }

    /// <summary>The server's root, as "--server" takes it.</summary>
    Uri BaseUrl { get; }

    /// <summary>Called once after every frame. What it delivers, the game sees in its next frame.</summary>
    void Step(TimeSpan elapsed);
}
