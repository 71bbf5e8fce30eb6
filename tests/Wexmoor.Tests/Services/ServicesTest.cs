using System.Text.Json.Nodes;

namespace Wexmoor.Tests.Services;

/// <summary>The real game on its world map, with twelve stages cleared and the stand-ins behind it.</summary>
public abstract class ServicesTest : GameTest
{
    /// <summary>The analytics events so far, each as "EVENT parameter=value".</summary>
    protected static IEnumerable<string> Events => File.ReadLines(Journal.FilePath)
        .Select(line => JsonNode.Parse(line)!)
        .Where(line => line["parameters"] is not null)
        .Select(line => (Name: line["event"], Parameter: line["parameters"]!.AsObject().Single()))
        .Select(it => $"{it.Name} {it.Parameter.Key}={it.Parameter.Value}");

    protected void Boot(Action<GameSettings>? configure = null, double hour = 9) => Game = HeadlessGame.Start(cleared: 12, prepare: game =>
    {
        game.Clock.Now = new DateTimeOffset(2026, 3, 10, 0, 0, 0, TimeSpan.Zero).AddHours(hour);
        configure?.Invoke(GameSettings.Current);
    });

    /// <summary>Waits for the notice, checks its text and closes it.</summary>
    protected void ExpectNotice(int text, string code = "")
    {
        Game.RunUntil(() => HeadlessGame.Tappable(ControlNames.Ok) is not null);
        Assert.Equal(Texts.Get(text) + code, Popups.Get<NoticePop>(Popups.Notice).notice_txt.Text);
        Assert.False(Loading.Instance.m_isShow);
        Game.Tap(ControlNames.Ok);
        Game.RunUntil(() => !Popups.IsOpen(Popups.Notice));
    }
}
