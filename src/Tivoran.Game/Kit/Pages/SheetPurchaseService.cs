namespace Tivoran.Game.Kit;

/// <summary>The desktop's store: a confirmation sheet, and no money.</summary>
public sealed class SheetPurchaseService(Stage stage) : IPurchaseService
{
    public void InitiatePurchase(Product product, PurchaseListener listener) => stage.LoadAdditive(new PurchaseSheet(product, listener));
}
