namespace Wexmoor.Meta;

/// <summary>The card of a map package: gold, and as many of each booster.</summary>
public sealed class Specialitem : PackageCard
{
    const int SmallestPile = 3;

    public Label goldcnt = null!;
    public Image specialkind = null!, goldcoin = null!;
    public int itemindex;

    protected override int Package => itemindex;

    public void Init(int index)
    {
        itemindex = index;
        goldcnt.Text = $"{Row.glodcnt}";
        itemsetcnt.Text = $"Set x {Row.itemcnt}";
        specialkind.Sprite = $"step{index + 1}";
        goldcoin.Sprite = Prizes.GoldSprite(SmallestPile + index);
        ShowPrice();
    }
}
