/*
 * Notes the time when it starts and loads the logo scene in the first update more than Seconds
 * later.
 */
namespace Wexmoor.Meta;

/// <summary>Ends the opening after its two seconds.</summary>
public sealed class IntroMovie : Component
{
    public const float Seconds = 2;

    double Starttime;

    protected override void OnStart() => Starttime = Time.Elapsed;

    protected override void OnUpdate()
    {
        if (Time.Elapsed - Starttime > Seconds)
            World.LoadScene(GameScenes.Logo);
    }
}
