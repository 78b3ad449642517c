using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>The run's one listener. It grants by product id, so a purchase survives the page that began it.</summary>
public sealed class PurchaseListener(IPurchaseService service, ILogger log)
{
    private readonly Dictionary<string, (Product Product, Scene Page, Action Granted)> offered = [];

    /// <param name="granted">Runs after the grant, if the page is still open.</param>
    public void BuyProductID(Product product, Scene page, Action granted)
    {
        offered[product.Id] = (product, page, granted);
        log.LogInformation("Purchasing product asychronously: '{Id}'", product.Id);
        service.InitiatePurchase(product, this);
    }

    /// <summary>False when nothing was granted: the product is not on offer, or the data folder could not take it.</summary>
    public bool ProcessPurchase(string productId)
    {
        if (!offered.Remove(productId, out var offer))
        {
            OnPurchaseFailed(productId, "ProductUnavailable");
            return false;
        }

        if (!offer.Product.Grant(GameRun.Current))
        {
            OnPurchaseFailed(productId, "DataFolderNotWritable");
            return false;
        }

        if (!offer.Page.HasEnded)
        {
            offer.Granted();
        }

        return true;
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        offered.Remove(productId);
        log.LogInformation("OnPurchaseFailed: FAIL. Product: '{Id}', PurchaseFailureReason: {Reason}", productId, reason);
    }
}
