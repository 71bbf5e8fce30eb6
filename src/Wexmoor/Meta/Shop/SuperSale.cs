/*
 * Fills the sale notice with its texts and, on the button or the back key alike, has its Child_Pop
 * move to the top; Init does not check whether a sale is on.
 */
namespace Wexmoor.Meta;

/// <summary>Tells of the hot-time sale.</summary>
public sealed class SuperSale : BackClickPop
{
    public Label title = null!, beforeprice = null!, saleprice = null!, info = null!, Button = null!;

    public void Init()
    {
        title.Text = Texts.Get(Texts.SaleTitle);
        saleprice.Text = Texts.Get(Texts.SalePrice);
        beforeprice.Text = Texts.Get(Texts.SaleFormerPrice);
        info.Text = Texts.Get(Texts.SaleInfo);
        Button.Text = Texts.Get(Texts.SaleButton);
    }

    public void buybuttonclick() => Node.Get<Child_Pop>().MoveToTop();

    public override void BackButtonClick() => buybuttonclick();
}
