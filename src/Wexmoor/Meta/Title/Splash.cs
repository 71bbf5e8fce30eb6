/*
 * Starts the loading clock, sets the screen's shape and adds the Timechk, then shows the logos in
 * turn and loads the game scene.
 */
namespace Wexmoor.Meta;

/// <summary>Shows the two logos and then loads the game.</summary>
public sealed class Splash : Component
{
    public Node firstlogo = null!, companylogo = null!;

    protected override void OnStart()
    {
        tempUtility.Instance.setLoadingTimeStart((float)Time.Elapsed);
        // Keeps the width and derives the height: 1080 gives 1920, and 500 gives 888, the fraction
        // dropped.
        Screen.Size = Screen.Size with { Y = MathF.Truncate(16 * Screen.Size.X / 9) };
        World.Root.Add(new Timechk());
        StartRoutine(ShowLogos());
    }

    IEnumerator<Wait> ShowLogos()
    {
        (firstlogo.Active, companylogo.Active) = (true, false);
        yield return Wait.Seconds(0.9f);
        (firstlogo.Active, companylogo.Active) = (false, true);
        yield return Wait.Seconds(0.1f);
        World.LoadScene(GameScenes.Game);
    }
}
