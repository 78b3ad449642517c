/*
 * Asks the player to confirm a product and reports the choice to the purchase listener, which does
 * the rest. Both ways out close the sheet first and then make one call: Cancel and back report a
 * failure, Buy hands over the product's id.
 */
namespace Tivoran.Game.Kit;

internal sealed class PurchaseSheet : Page
{
    private readonly Product product;
    private readonly PurchaseListener listener;

    public PurchaseSheet(Product product, PurchaseListener listener)
        : base("PURCHASE", 600, 380, closeButton: false)
    {
        (this.product, this.listener) = (product, listener);
        Name = nameof(PurchaseSheet);
        Body.Add(new Sprite(KitArt.Glow(220, Palette.Gold)), -170, 52);
        Body.Add(new Sprite(Pictures.Shadowed(product.Picture, 130)), -170, 52);
        Body.Add(new Label(product.Title, Styles.White(34), 340), 90, 82);
        Body.Add(new Label(product.Price, Styles.Gold(44), 340), 90, 26);
        Body.Add(new Label("Tivoran is played for fun. No money is charged.", Styles.Body(21), 540), 0, -50);
        Body.Add(Dialog.ButtonFor(Choice.BackOut, "Cancel", OnBack), -120, -126);
        Body.Add(Dialog.ButtonFor(Choice.GoAhead, "Buy", Buy), 120, -126);
    }

    protected override void OnBack()
    {
        base.OnBack();
        listener.OnPurchaseFailed(product.Id, "UserCancelled");
    }

    private void Buy()
    {
        // The base version only clicks and closes. This class's own OnBack would also report the
        // purchase as cancelled.
        base.OnBack();
        // The popup needs both a refused purchase and a known trouble, and the outbox's trouble is
        // named before the store's.
        if (!listener.ProcessPurchase(product.Id) && (Game.Services.Outbox.Trouble ?? Game.Services.Store.Trouble) is { } trouble)
        {
            ShowKenoPopup($"Nothing was bought. {trouble}", "ERROR");
        }
    }
}
