/*
 * Runs one command chosen by the arguments: print the usage, check the stored clips, describe
 * them, or make clips and write them. The catalogue and the folder are found before the arguments
 * are looked at, so every command needs the repository. The exit code is 0 for success, 1 for
 * faults or a caught error, and 2 for a wrong option.
 */
using Tivoran.SoundMaker;
using Tivoran.SoundMaker.Output;

const string Usage = """
    Usage: dotnet run -c Release --project tools/SoundMaker -- [NAME...] | --check | --list
      NAME...   write these clips to assets/sounds (all of them when none is named; speech needs flite)
      --check   verify the files in assets/sounds against their recipes
      --list    show each clip with its length, loudness and peak
    """;

try
{
    var catalogue = Catalogue.Discover();
    var folder = SoundFolder.Locate();
    switch (args)
    {
        case ["--help"]:
            Console.WriteLine(Usage);
            return 0;
        case ["--check"]:
            var faults = Inspection.Faults(catalogue.Recipes, folder).ToList();
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"Clips: {catalogue.Recipes.Count}. Faults: {faults.Count}.");
            return faults.Count == 0 ? 0 : 1;
        case ["--list"]:
            foreach (var recipe in catalogue.Recipes)
            {
                Console.WriteLine(Inspection.Describe(recipe, folder.Read(recipe.Name)));
            }

            return 0;
        // Reached when an option was not matched alone above, so --check followed by a name ends
        // here.
        case var _ when args.Any(arg => arg.StartsWith('-')):
            Console.Error.WriteLine(Usage);
            return 2;
        default:
            // The names are looked up into a list first, so a lookup that throws leaves the folder
            // untouched.
            foreach (var recipe in args.Length == 0 ? catalogue.Recipes : [.. args.Select(catalogue.Find)])
            {
                var clip = Mastering.Finish(recipe);
                folder.Write(recipe.Name, clip);
                Console.WriteLine(Inspection.Describe(recipe, clip));
            }

            return 0;
    }
}
catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or FormatException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
