namespace Wexmoor.Meta;

/// <summary>The food truck's four packages: one for each booster, and one with all three.</summary>
public sealed class SpecialItemPop2 : BackClickPop
{
    public const int CardCount = 4;

    /// <summary>Its rows of the package table follow the map's.</summary>
    public const int FirstPackage = SpecialItemPop.CardCount;

    public Node m_Grid = null!;
    public Label titletxt = null!;

    public void Init()
    {
        titletxt.Text = Texts.Get(Texts.PackagesTitle);
        FillCards();
    }

    /// <summary>Grants the package of a table row.</summary>
    public void BuyResult(int packageindex)
    {
        if (packageindex - FirstPackage is >= 0 and < CardCount and var card)
        {
            var count = Tables.m_packageitem[packageindex].itemcnt;
            if (card < GameData.BoosterCount)
                Prizes.GrantBooster(card, count);
            else
                Prizes.GrantEveryBooster(count);
            PackageCard.MarkBought(packageindex);
        }
        FillCards();
    }

    public void ExitClick() => Node.Get<Parent_Pop>().ComeBackGame();

    public override void BackButtonClick() => ExitClick();

    void FillCards()
    {
        for (var i = 0; i < CardCount; i++)
            m_Grid.Children[i].Get<Specialitem2>().Init(i);
    }
}
