namespace Tivoran.SoundMaker;

/// <summary>A family of clips. Every class that implements this is found by <see cref="Catalogue"/>; there is no list to join.</summary>
internal interface IRecipeBook
{
    IEnumerable<Recipe> Recipes { get; }
}
