namespace DongHanh.Engine.Net;

public interface IHttpTransport
{
    /// <summary>Sends once and never throws: a failure of any kind is a reply.</summary>
    Task<HttpReply> SendAsync(HttpRequest request);
}
