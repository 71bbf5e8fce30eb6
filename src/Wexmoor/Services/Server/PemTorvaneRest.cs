using System.Net.Http;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using static Wexmoor.Services.ExchangeFault.Kind;

namespace Wexmoor.Services;

/// <summary>
/// The transport to the makers' server. An exchange runs beside the game, so that no frame waits on the network; its reply
/// reaches the handler on the game's thread, in a later frame.
/// </summary>
public sealed class PemTorvaneRest : Component
{
    public const string serviceName = "wexmoor";

    /// <summary>The line that every failed exchange writes; the next line tells which request failed, and why.</summary>
    public const string FailureLine = "서버나 인터넷에 문제가 있습니다.";

    const int ivSize = PemCrypt.BlockSize;
    const int ChunkBytes = 4096;
    const int MaxReplyBytes = 1 << 20;

    /// <summary>How long an exchange may take, from the request to the last byte of its reply.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    HttpClient? client;

    public delegate void PemTorvaneRestDelegate(int id, string resJson);

    /// <summary>Hears every reply that was deciphered, after the handler of its own request.</summary>
    public event PemTorvaneRestDelegate? OnTorvaneResponse;

    public static PemTorvaneRest Instance => Singleton<PemTorvaneRest>.Instance;

    public static bool HasServer => url != "";

    static ServerSettings Settings => GameSettings.Current.Server;

    static string url => Settings.Url;

    static string torvaneKey => Settings.Key;

    /// <summary>Sends the request, and returns at once.</summary>
    /// <param name="handler">Gets the deciphered reply, on the game's thread. A reply that it cannot read fails the exchange.</param>
    /// <param name="settled">Runs last, whatever came of it, with the fault when the exchange failed.</param>
    public void post(int id, string funcName, string jsonStr, PemTorvaneRestDelegate? handler = null,
        Action<ExchangeFault?>? settled = null)
    {
        // The server reads the Base64 as it stands, so nothing is percent-escaped.
        var body = $"serviceName={serviceName}&function={funcName}&data={PemCrypt.AESEncrypt256(jsonStr, torvaneKey, ivSize)}"
            + $"&length={jsonStr.Length}";
        var key = torvaneKey;
        Background.Run(ending => HttpsPost(body, key, ending), reply =>
        {
            if (!Node.IsDestroyed)
                Settle(id, funcName, reply, handler, settled);
        });
    }

    protected override void OnDestroy() => client?.Dispose();

    static HttpRequestMessage getRequest(string body)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new("application/x-www-form-urlencoded");
        return new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
    }

    static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler();
        if (Settings.TrustedRoot != "")
        {
            var policy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
            };
            policy.CustomTrustStore.ImportFromPemFile(Settings.TrustedRoot);
            handler.SslOptions.CertificateChainPolicy = policy;
        }
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    void Settle(int id, string funcName, Reply reply, PemTorvaneRestDelegate? handler, Action<ExchangeFault?>? settled)
    {
        var fault = reply.Fault;
        if (fault is null)
        {
            try
            {
                handler?.Invoke(id, reply.Text);
                OnTorvaneResponse?.Invoke(id, reply.Text);
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
            {
                fault = new(UnreadableReply, error.Message);
            }
        }
        if (fault is not null)
        {
            Backup.HideOverlay();
            Log.Warning(FailureLine);
            Log.Warning($"{funcName} failed: {fault}");
        }
        settled?.Invoke(fault);
    }

    /// <summary>The whole exchange, beside the game. It ends by itself within <see cref="Patience"/>.</summary>
    async Task<Reply> HttpsPost(string body, string key, CancellationToken ending)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            return Failed(Unreachable, "the server's address is not an HTTPS one");

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(ending);
        limit.CancelAfter(Patience);
        try
        {
            var http = client ??= CreateClient();
            using var request = getRequest(body);
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            if (!response.IsSuccessStatusCode)
                return Failed(Refused, $"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            return Decipher(await ReadAll(response, limit.Token), key);
        }
        catch (OperationCanceledException) when (!ending.IsCancellationRequested)
        {
            return Failed(TimedOut, $"no whole reply within {Patience.TotalSeconds:0} s");
        }
        catch (HttpRequestException error)
        {
            return error.HttpRequestError switch
            {
                HttpRequestError.SecureConnectionError => Failed(Refused, error.GetBaseException().Message),
                HttpRequestError.InvalidResponse or HttpRequestError.ResponseEnded => Failed(UnreadableReply, error.Message),
                _ => Failed(Unreachable, error.GetBaseException().Message),
            };
        }
        catch (InvalidDataException error)
        {
            return Failed(UnreadableReply, error.Message);
        }
        catch (Exception error) when (error is IOException or CryptographicException)
        {
            return Failed(Unreachable, error.Message);
        }
    }

    static async Task<byte[]> ReadAll(HttpResponseMessage response, CancellationToken limit)
    {
        using var stream = await response.Content.ReadAsStreamAsync(limit);
        using var buffer = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = await stream.ReadAsync(chunk, limit)) > 0;)
        {
            if (buffer.Length + read > MaxReplyBytes)
                throw new InvalidDataException($"The reply is longer than {MaxReplyBytes} bytes.");
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    static Reply Decipher(byte[] body, string key)
    {
        if (body.Length == 0)
            return Failed(UnreadableReply, "the reply is empty");
        try
        {
            return PemCrypt.AESDecrypt256(Encoding.UTF8.GetString(body), key, ivSize) is { Length: > 0 } plain
                ? new(plain, null)
                : Failed(WrongKey, "the reply's tag does not match");
        }
        catch (FormatException error)
        {
            return Failed(UnreadableReply, error.Message);
        }
    }

    static Reply Failed(ExchangeFault.Kind why, string detail) => new("", new(why, detail));

    readonly record struct Reply(string Text, ExchangeFault? Fault);
}
