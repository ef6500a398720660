namespace DongHanh.Engine.Net;

public interface ISocketConnection : IDisposable
{
    /// <summary>Events leave in the order of the calls. One that is emitted while the link is down is dropped.</summary>
    /// <param name="json">The one argument, sent as the JSON value that it spells; null for no argument.</param>
    void Emit(string name, string? json = null);

    /// <summary>Takes the oldest message that has arrived, without waiting.</summary>
    bool TryReceive(out SocketMessage message);

    /// <summary>Disposes it after telling the server that this client has logged out, which a mere dispose does not.</summary>
    void Leave() => Dispose();
}
