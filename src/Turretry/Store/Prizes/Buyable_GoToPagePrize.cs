namespace Turretry;

/// <summary>Makes a card the way to a page that sells things itself.</summary>
public sealed class Buyable_GoToPagePrize : BuyablePart, IBuyablePrize
{
    public bool isOverLayPage = true;
    public required string viewPageToGo;

    public void Reward(string id)
    {
        if (isOverLayPage) Overlays.Show(viewPageToGo);
        else ViewController.Instance.ChangePage(viewPageToGo);
    }
}
