/*
 * Lets tests speak real HTTP, or HTTPS with a self-signed certificate, to a port on this machine.
 * The constructor starts listening and runs Serve in the background, which takes connections one
 * after another and hands each to Answer; that reads one request, queues it in Requests and sends
 * the fixed answer before the connection closes. Dispose cancels the shared token, which ends the
 * wait for a client as well as a silent answer.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace SportsGame.Tests;

/// <summary>A real server on this machine that gives every request the same answer, and keeps the requests.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint tells only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly string? answer;
    readonly X509Certificate2? certificate;

    /// <param name="answer">The whole response; null to stay silent.</param>
    /// <param name="selfSigned">Speaks TLS with a certificate that nobody vouches for.</param>
    public LoopbackServer(string? answer, bool selfSigned = false)
    {
        this.answer = answer;
        certificate = selfSigned ? MakeCertificate() : null;
        listener.Start();
        Address = $"{(selfSigned ? "https" : "http")}://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// Extra headers must each end in CR LF, as they stand directly before Content-Length. The
    /// length counts the UTF-8 bytes that Answer sends, so a body of é gives 2.
    /// </summary>
    public static string Response(string body, string status = "200 OK", string headers = "") =>
        $"HTTP/1.1 {status}\r\n{headers}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(stopping.Token);
            try
            {
                await Answer(client.GetStream());
            }
            catch (Exception failure) when (failure is IOException or AuthenticationException)
            {
                // The client hung up, as some tests expect it to.
            }
        }
    }

    async Task Answer(Stream stream)
    {
        if (certificate is not null)
        {
            var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(certificate);
            stream = secure;
        }

        var reader = new StreamReader(stream, Encoding.ASCII);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        // A client that hangs up without a request leaves no entry in Requests.
        if (head.Count == 0)
            return;
        // ASCII decoding gives one char per byte, so the length in bytes is also the number of
        // chars to read.
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Queued before the answer goes out, so a client that has its answer finds its request
        // here.
        Requests.Enqueue($"{string.Join('\n', head)}\n\n{new string(body)}");

        if (answer is null)
            await Task.Delay(Timeout.Infinite, stopping.Token);
        await stream.WriteAsync(Encoding.UTF8.GetBytes(answer!));
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        return request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
    }
}
