namespace DongHanh.Engine.Net;

public interface ISocketConnector
{
    /// <summary>Returns at once and never throws. The connection opens, and reopens after a drop, until it is disposed.</summary>
    ISocketConnection Connect(string url, IReadOnlyList<KeyValuePair<string, string>> query);
}
