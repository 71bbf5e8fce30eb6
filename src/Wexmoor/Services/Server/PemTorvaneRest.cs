using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Wexmoor.Services;

/// <summary>The transport to the makers' server. An exchange blocks the frame until its handlers have run.</summary>
public sealed class PemTorvaneRest : Component
{
    public const string serviceName = "wexmoor";

    const string EmptyReply = "request error : response length <= 0";
    const int ivSize = PemCrypt.BlockSize;
    const int MaxReplyBytes = 1 << 20;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    HttpClient? client;

    public delegate void PemTorvaneRestDelegate(int id, string resJson);

    /// <summary>Gives the deciphered reply, which is empty when its tag was wrong. A failed exchange does not raise it.</summary>
    public event PemTorvaneRestDelegate? OnTorvaneResponse;

    public static PemTorvaneRest Instance => Singleton<PemTorvaneRest>.Instance;

    public static bool HasServer => url != "";

    static ServerSettings Settings => GameSettings.Current.Server;

    static string url => Settings.Url;

    static string torvaneKey => Settings.Key;

    /// <returns>Whether a reply came and no handler failed on it.</returns>
    public bool post(int id, string funcName, string jsonStr)
    {
        try
        {
            HttpsPost(id, funcName, jsonStr);
            return true;
        }
        catch (Exception error)
        {
            // Whatever the server sends, and whatever a handler makes of it, the game goes on.
            Backup.HideOverlay();
            Log.Warning("서버나 인터넷에 문제가 있습니다.");
            Log.Warning($"{funcName}: {error.GetBaseException().Message}");
            return false;
        }
    }

    protected override void OnDestroy() => client?.Dispose();

    static HttpRequestMessage getRequest(string body)
    {
        var address = new Uri(url);
        if (address.Scheme != Uri.UriSchemeHttps)
            throw new UriFormatException("The server's address is not an HTTPS one.");

        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new("application/x-www-form-urlencoded");
        return new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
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
        return new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    void HttpsPost(int id, string funcName, string jsonStr)
    {
        // The server reads the Base64 as it stands, so nothing is percent-escaped.
        var message = PemCrypt.AESEncrypt256(jsonStr, torvaneKey, ivSize);
        using var request = getRequest($"serviceName={serviceName}&function={funcName}&data={message}&length={jsonStr.Length}");
        using var response = (client ??= CreateClient()).Send(request);
        using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        var body = reader.ReadToEnd();
        OnTorvaneResponse?.Invoke(id, body == "" ? EmptyReply : PemCrypt.AESDecrypt256(body, torvaneKey, ivSize));
    }
}
