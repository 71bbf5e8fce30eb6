namespace Wexmoor.Effects;

/// <summary>Lets animation events switch its animator's pulse on and off.</summary>
public sealed class ScaleAni : Component
{
    public const string Pulsing = "SCALE_CHK";

    public void ScaleAnichk() => Node.Get<Animator>().SetFlag(Pulsing, true);

    public void Scaleidlechk() => Node.Get<Animator>().SetFlag(Pulsing, false);
}
