namespace DongHanh.Harness;

/// <summary>
/// What can become of a request. After the last five the server has done the work: the reply is lost, or the socket drops
/// once the request has been answered.
/// </summary>
public enum Mishap
{
    ServerError,
    Silence,
    CutConnection,
    Null,
    Garbage,
    SocketDrop,
    SocketBlip,
}
