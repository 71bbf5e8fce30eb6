namespace Wexmoor.Meta;

/// <summary>The card of a package, which can be bought once.</summary>
public abstract class PackageCard : Component
{
    public Label itemsetcnt = null!, oktxt = null!, price = null!;

    /// <summary>The cover of a bought card, and its caption.</summary>
    public Node closebg = null!;
    public Label closebutton = null!;

    /// <summary>Its row of the package table.</summary>
    protected abstract int Package { get; }

    protected Packageitem Row => Tables.m_packageitem[Package];

    bool IsBought => Progress.PackageBought(Package + 1);

    /// <summary>Stores that the package of a table row was bought.</summary>
    public static void MarkBought(int package) =>
        Progress.Set(ref Progress.PackageBought(package + 1), true);

    public void SpecialbuyClick()
    {
        if (IsBought)
            return;
        Sound.Play(Sounds.ButtonClick);
        InAppPurchaser.Instance.BuyProduct(ProductKind.package_1 + Package);
    }

    protected void ShowPrice()
    {
        oktxt.Text = Texts.Get(Texts.PackageBuy);
        closebutton.Text = Texts.Get(Texts.PackageBought);
        price.Text = $"${Row.price}";
        closebg.Active = closebutton.Node.Active = IsBought;
        oktxt.Node.Active = price.Node.Active = !IsBought;
    }
}
