using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Wexmoor.Tools;

/// <summary>HTTPS on the loopback address, under a certificate that is made for this run and signed by itself.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly WebApplication app;
    readonly X509Certificate2 certificate = MakeCertificate();

    /// <param name="port">0 takes any free port.</param>
    /// <param name="answer">Turns the body of a request into a reply.</param>
    public LoopbackServer(int port, Func<string, Reply> answer)
    {
        var https = new HttpsConnectionAdapterOptions { ServerCertificate = certificate };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, port, endpoint => endpoint.UseHttps(https)));
        app = builder.Build();
        app.Run(async context =>
        {
            var hangUp = context.RequestAborted;
            using var reader = new StreamReader(context.Request.Body);
            var body = await reader.ReadToEndAsync(hangUp);
            if (Silent)
                await Task.Delay(Timeout.Infinite, hangUp);
            var reply = answer(body);
            await Task.Delay(Delay, hangUp);
            context.Response.StatusCode = (int)reply.Status;
            if (Trickle == TimeSpan.Zero)
            {
                await context.Response.WriteAsync(reply.Body, hangUp);
                return;
            }
            foreach (var piece in reply.Body.Chunk(1))
            {
                await context.Response.WriteAsync(new string(piece), hangUp);
                await context.Response.Body.FlushAsync(hangUp);
                await Task.Delay(Trickle, hangUp);
            }
        });
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        File.WriteAllText(CertificateFile, certificate.ExportCertificatePem());
    }

    public string Url => app.Urls.Single();

    /// <summary>Each request is read, and neither done nor answered.</summary>
    public bool Silent { get; set; }

    /// <summary>How long each reply waits before it goes out, after the request has been done.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>When set, a reply goes out a character at a time, with this pause after each.</summary>
    public TimeSpan Trickle { get; set; }

    /// <summary>What the game's <see cref="ServerSettings.TrustedRoot"/> must name.</summary>
    public string CertificateFile { get; } = Path.Combine(Path.GetTempPath(), $"wexmoor-serve-{Guid.NewGuid():N}.pem");

    /// <summary>Blocks until the process is asked to end.</summary>
    public void WaitForInterrupt() => app.Lifetime.ApplicationStopping.WaitHandle.WaitOne();

    public void Dispose()
    {
        ((IDisposable)app).Dispose();
        certificate.Dispose();
        File.Delete(CertificateFile);
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Wexmoor loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var signed = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));

        // Windows serves TLS only with a key that has been imported.
        return X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pkcs12), password: null);
    }

    public readonly record struct Reply(string Body, HttpStatusCode Status = HttpStatusCode.OK);
}
