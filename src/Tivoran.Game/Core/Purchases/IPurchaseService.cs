namespace Tivoran.Game.Core;

public interface IPurchaseService
{
    /// <summary>Asks the player, and answers through the listener.</summary>
    void InitiatePurchase(Product product, PurchaseListener listener);
}
