namespace Wexmoor.Services;

/// <summary>Gives an ad card's label another tip each time the card is shown.</summary>
public sealed class AdTip : Component
{
    static readonly int[] Tips = [Texts.TipMatchLow, Texts.TipSpareMoves, Texts.TipReplay];

    protected override void OnEnable() => Node.Get<Label>().Text = Texts.Get(Rng.Looks.Pick(Tips));
}
