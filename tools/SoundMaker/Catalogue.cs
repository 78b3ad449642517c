namespace Tivoran.SoundMaker;

/// <summary>The recipes of every book in this program.</summary>
internal sealed record Catalogue(IReadOnlyList<Recipe> Recipes)
{
    public static Catalogue Discover()
    {
        var recipes = typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IRecipeBook)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IRecipeBook)Activator.CreateInstance(type)!).Recipes)
            .ToList();

        // Names that differ by case alone would share one file on Windows and macOS.
        var clash = recipes.GroupBy(recipe => recipe.Name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(group => group.Count() > 1);
        return clash is null ? new(recipes) : throw new InvalidDataException($"Two recipes are named \"{clash.Key}\", ignoring case.");
    }

    public Recipe Find(string name) =>
        Recipes.FirstOrDefault(recipe => recipe.Name == name) ?? throw new InvalidDataException($"No recipe is named \"{name}\".");
}
