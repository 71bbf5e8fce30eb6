/*
 * The ok button only starts the purchase, while the exit and back buttons close the popup through
 * EXitClick.
 */
namespace Wexmoor.Meta;

/// <summary>The offer to remove ads. The purchase itself closes it.</summary>
public sealed class AD_Free : BackClickPop
{
    public Label title = null!, Ad_Free_info = null!, btn_label = null!;

    public void Init()
    {
        title.Text = Texts.Get(Texts.RemoveAdsTitle);
        Ad_Free_info.Text = Texts.Get(Texts.RemoveAdsInfo);
        btn_label.Text = Texts.Get(Texts.RemoveAdsButton);
    }

    public void okbtnclick() => InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);

    public void EXitClick()
    {
        Node.Get<Child_Pop>().MoveToTop();
        // When either flag is set and the stage is on screen, closing the offer also ends the
        // game.
        var leavingStage = StageList.playExitchk || Game.playquitchk;
        if (leavingStage && OnStageScreen)
            Match.EndGame();
    }

    public override void BackButtonClick() => EXitClick();
}
