namespace Wexmoor.Meta;

/// <summary>The card of a food-truck package, which holds boosters only.</summary>
public sealed class Specialitem2 : PackageCard
{
    public int tableindex;

    protected override int Package => tableindex;

    public void Init(int index)
    {
        tableindex = SpecialItemPop2.FirstPackage + index;
        itemsetcnt.Text = $"{Row.itemcnt}";
        ShowPrice();
    }
}
