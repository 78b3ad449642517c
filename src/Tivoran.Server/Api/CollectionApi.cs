/*
 * Answers requests to read, buy and sell collection items and to read and save caught animals.
 * Reads turn the store's counts into JSON keyed by index, or give null when the store finds
 * nothing. Writes try the store first and look up the holdings only after it says no, which tells
 * an unknown player from a write that changed nothing.
 */
using System.Text.Json.Nodes;
using Tivoran.Protocol;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

/// <summary>The luxury items and the zoo.</summary>
internal sealed class CollectionApi(CollectionStore collections)
{
    public void Map(Routes routes)
    {
        routes.Read(Endpoints.GetHoldCollection, async form => await collections.FindHoldingsAsync(form.Player()) is { } holdings
            ? new JsonObject { ["point"] = holdings.Credits }.WithCounts(holdings.Counts, CollectionPrices.Key)
            : null);
        routes.Write(Endpoints.BuyCollection, form => TradeAsync(form, collections.BuyAsync, "Too few credits, or no room for another."));
        routes.Write(Endpoints.SellCollection, form => TradeAsync(form, collections.SellAsync, "None held."));

        routes.Read(Endpoints.GetAnimal, async form => await collections.FindAnimalsAsync(form.Player()) is { } caught
            ? new JsonObject().WithCounts(caught, AnimalKeys.Key)
            : null);
        routes.Write(Endpoints.SaveAnimal, CatchAsync);
    }

    /// <summary>A catch that comes again is answered as stored.</summary>
    private async Task<bool> CatchAsync(Form form)
    {
        var id = form.Player();
        // False from the store may just mean a repeat, so a player with holdings still gets true.
        return await collections.CatchAsync(id, form.Choice("animal_type", AnimalKeys.Count, AnimalKeys.Key), form.WriteId())
            || await collections.FindHoldingsAsync(id) is not null;
    }

    private async Task<bool> TradeAsync(Form form, Func<PlayerId, int, Task<bool>> trade, string refusal)
    {
        var id = form.Player();
        _ = form.Amount("collect_price"); // Part of a well-formed trade, but the price charged is the backend's own.
        if (await trade(id, form.Choice("collect_name", CollectionPrices.ItemCount, CollectionPrices.Key)))
        {
            return true;
        }

        // Nothing was traded: a player without holdings gets false, anyone else a 409 with the
        // reason that Map gave for this trade.
        return await collections.FindHoldingsAsync(id) is null ? false : throw new Refusal(StatusCodes.Status409Conflict, refusal);
    }
}
