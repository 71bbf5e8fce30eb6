/*
 * Builds the "serve" command, which runs an HTTPS server on this machine to answer the game's
 * requests. Create declares the options, whose validators refuse bad values before the action
 * runs. The action fills a MakersServer with gifts, coupons and bans, all in place before a
 * listener exists. Serve then passes each request body from a LoopbackServer to it, prints the
 * variables that point the game there and blocks until Ctrl+C.
 */
using System.CommandLine;

namespace Wexmoor.Tools;

public static class ServeCommand
{
    public static Command Create()
    {
        var port = new Option<int>("--port") { Description = "The port; 0 takes any free one.", DefaultValueFactory = _ => 8443 };
        // The raw text is checked, so that "70000" gets this message. Without the option there are
        // no tokens, and the default passes.
        port.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => !ushort.TryParse(token.Value, out _)))
                given.AddError($"--port must be a number from 0 to {ushort.MaxValue}.");
        });
        var key = new Option<string>("--key") { Description = "The cipher's pass phrase, if not the game's own." };
        var mails = new Option<int[]>("--mail") { Description = "Puts a mail worth so much gold in the mailbox." };
        var bans = new Option<string[]>("--ban") { Description = "Bans a user id." };
        var coupons = new Option<string[]>("--coupon") { Description = "CODE=GOLD makes a coupon; one worth 0 has expired." };
        coupons.Validators.Add(given =>
        {
            foreach (var token in given.Tokens.Where(token => ReadCoupon(token.Value) is null))
                given.AddError($"\"{token.Value}\" is not of the form CODE=GOLD.");
        });

        var silent = new Option<bool>("--silent") { Description = "Reads every request and never answers." };
        var delay = new Option<double>("--delay") { Description = "Waits so many seconds before each reply." };
        var trickle = new Option<double>("--trickle") { Description = "Sends each reply a character at a time, so many seconds apart." };
        foreach (var seconds in (Option<double>[])[delay, trickle])
        {
            seconds.Validators.Add(given =>
            {
                if (given.GetValueOrDefault<double>() is < 0 or > 600)
                    given.AddError($"{given.Option.Name} must lie between 0 and 600 seconds.");
            });
        }

        var command = new Command("serve", "Stands in for the makers' server, over HTTPS on loopback.")
        {
            port, key, mails, coupons, bans, silent, delay, trickle,
        };
        command.SetAction(given =>
        {
            var server = new MakersServer(given.GetValue(key) ?? GameSettings.Current.Server.Key, TimeProvider.System);
            foreach (var gold in given.GetValue(mails) ?? [])
                server.SendGift(gold);
            // The "!" rests on the validator of the coupons, which has refused any text that
            // ReadCoupon turns into null.
            foreach (var (code, gold) in (given.GetValue(coupons) ?? []).Select(coupon => ReadCoupon(coupon)!.Value))
                server.Coupons[code] = gold;
            server.Banned.UnionWith(given.GetValue(bans) ?? []);
            // The listener is made inside Serve, which also disposes of it, so its settings go
            // along as a callback.
            return Serve(server, given.GetValue(port), listener =>
            {
                listener.Silent = given.GetValue(silent);
                listener.Delay = TimeSpan.FromSeconds(given.GetValue(delay));
                listener.Trickle = TimeSpan.FromSeconds(given.GetValue(trickle));
            });
        });
        return command;
    }

    /// <summary>
    /// Needs exactly one "=" and a whole number after it: "SPRING=50" gives ("SPRING", 50), while
    /// "SPRING", "A=B=5" and "SPRING=x" give null.
    /// </summary>
    static (string Code, int Gold)? ReadCoupon(string text) =>
        text.Split('=') is [var code, var amount] && int.TryParse(amount, out var gold) ? (code, gold) : null;

    static int Serve(MakersServer server, int port, Action<LoopbackServer> pace)
    {
        try
        {
            using var listener = new LoopbackServer(port, body =>
            {
                var reply = server.Answer(body);
                // The log goes to standard error, so that standard output holds the two variables
                // alone and can be piped.
                Console.Error.WriteLine($"{MakersServer.FieldsOf(body).GetValueOrDefault("function")}: {reply.Status}");
                return reply;
            });
            pace(listener);
            Console.Error.WriteLine("Start the game with these variables. Ctrl+C ends the server.");
            // Taken from the listener and not built from the port option, since port 0 leaves the
            // choice open until it listens.
            Console.WriteLine($"WEXMOOR_Server__Url={listener.Url}");
            Console.WriteLine($"WEXMOOR_Server__TrustedRoot={listener.CertificateFile}");
            listener.WaitForInterrupt();
            return 0;
        }
        catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {error.Message}");
            return 1;
        }
    }
}
