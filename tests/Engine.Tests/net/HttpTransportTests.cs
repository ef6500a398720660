/*
 * Runs HttpTransport against a plain TCP listener on the loopback address, so the tests see the
 * exact request and choose the exact response. A test starts SendAsync without awaiting it, plays
 * the server's part, and only then awaits the reply. Failures such as a timeout, a refused
 * certificate or a refused address are expected in the reply's Error, not as exceptions. xUnit
 * makes and disposes an instance for each test case, so each has its own listener and transport.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace DongHanh.Engine.Tests;

public sealed class HttpTransportTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so test classes running side by side do not
    /// collide.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly HttpTransport transport = new();

    public HttpTransportTests() => listener.Start();

    /// <summary>
    /// Worked out at each use, because the endpoint shows the real port only once the listener has
    /// started.
    /// </summary>
    string Address => $"{listener.LocalEndpoint}/api/Login";

    [Fact]
    public async Task APostCarriesItsQueryInTheUrlAndARefusalKeepsItsBody()
    {
        var request = new HttpRequest(HttpMethod.Post, $"http://{Address}")
        {
            Query = [new("pass", "a&b=c +ế#"), new("n", "1")],
            Headers = new Dictionary<string, string>
            {
                ["Content-Type"] = "application/json",
                ["Authorization"] = "Bearer t",
            },
        };

        // Awaiting here would stall, as the response is written only by the Answer call that
        // follows.
        var sending = transport.SendAsync(request);
        var head = await Answer("400 Bad Request", "Sai mật khẩu");
        var reply = await sending;

        // The separators inside the value are escaped, so they cannot split the query, and ế
        // becomes its three UTF-8 bytes E1 BA BF. The pairs keep their order.
        Assert.Equal("POST /api/Login?pass=a%26b%3Dc%20%2B%E1%BA%BF%23&n=1 HTTP/1.1", head[0]);
        Assert.Contains("Authorization: Bearer t", head);
        Assert.Contains("Content-Type: application/json", head);
        // A 400 is still an answer from the server, so it counts as no network error and its body
        // stays readable.
        Assert.Equal((400, "Sai mật khẩu", false), (reply.Status, reply.Text, reply.IsNetworkError));
        // The text form of a request leaves out its query, and with it the value of pass.
        Assert.Equal($"POST http://{Address}", request.ToString());
    }

    [Fact]
    public async Task ARedirectIsNotFollowed()
    {
        var sending = transport.SendAsync(new(HttpMethod.Get, $"http://{Address}"));
        // Answer pastes the status into the response as it stands, so the line break adds a
        // Location header. The .invalid domain never resolves, so following it could not give the
        // expected 302.
        await Answer("302 Found\r\nLocation: http://elsewhere.invalid/", "");

        Assert.Equal(302, (await sending).Status);
    }

    [Fact]
    public async Task ASilentServerIsANetworkError()
    {
        // Nobody accepts here, yet the system completes the connection from the listener's queue.
        // The request therefore goes unanswered until the 30 ms run out.
        var reply = await transport.SendAsync(
            new(HttpMethod.Get, $"http://{Address}") { Timeout = TimeSpan.FromMilliseconds(30) }
        );

        Assert.Contains("did not answer", reply.Error);
    }

    [Fact]
    public async Task AnUntrustedCertificateIsRefused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var signed = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        // Exported and loaded again because TLS on Windows cannot serve with the short-lived key
        // that CreateSelfSigned leaves in the certificate.
        using var certificate = X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pkcs12), null);

        var sending = transport.SendAsync(new(HttpMethod.Get, $"https://{Address}"));
        using var client = await listener.AcceptTcpClientAsync();
        using var tls = new SslStream(client.GetStream());
        // The client breaks off the handshake, which can throw on this side too. The exception is
        // caught and dropped so that the test gets to the client's own error.
        await Record.ExceptionAsync(() => tls.AuthenticateAsServerAsync(certificate));

        Assert.Contains("no trusted certificate", (await sending).Error);
    }

    [Theory]
    [InlineData("http://game.invalid/api/?pass=secret", "must start with https://")]
    [InlineData("ws://127.0.0.1.game.invalid", "must start with wss://")]
    [InlineData("http://localhost@game.invalid/", "must start with https://")]
    [InlineData("file:///secret", "not an http")]
    [InlineData("secret", "not an http")]
    public async Task AnAddressThatIsNotSafeIsNeverDialled(string url, string reason)
    {
        var reply = await transport.SendAsync(new(HttpMethod.Get, url));
        using var socket = new SocketConnector().Connect(url, []);

        Assert.Contains(reason, reply.Error);
        Assert.DoesNotContain("secret", reply.Error);
        // The socket reports the refusal as its first message, ready at once and with the same
        // wording as the HTTP reply.
        Assert.True(socket.TryReceive(out var message));
        Assert.Equal((SocketMessageKind.Disconnected, reply.Error), (message.Kind, message.Text));
    }

    public void Dispose()
    {
        transport.Dispose();
        listener.Dispose();
    }

    /// <returns>The request line and the headers.</returns>
    async Task<List<string>> Answer(string status, string body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        List<string> head = [];
        // The blank line that ends the headers stops the loop, and so does a null when the
        // connection closes. A request body is not read.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        // Content-Length counts bytes, not characters: ậ alone takes three in UTF-8, so a
        // character count would cut the body short.
        var reply = $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
        return head;
    }
}
