namespace Wexmoor.Meta;

/// <summary>The closed gold box on a stage's button. Its opening animation shows the map's <see cref="Meta.OpenGoldBox"/>.</summary>
public sealed class GoldBox : Component
{
    public const string OpenFlag = "BOX_OPEN";

    /// <summary>The opened box that takes its place.</summary>
    public Node OpenGoldBox = null!;

    public void openAniSetting()
    {
        Node.Get<Animator>().SetFlag(OpenFlag, true);
        Game.m_isTouch = false;
    }

    /// <summary>An event of the opening animation. The input gate stays closed until the gift's popup shows.</summary>
    public void ChangeGoldBox()
    {
        Node.Get<Animator>().SetFlag(OpenFlag, false);
        Node.Active = false;
        OpenGoldBox.Active = true;
        Log.Info("ChangeGoldBox::::::::::::::::::");
    }
}
