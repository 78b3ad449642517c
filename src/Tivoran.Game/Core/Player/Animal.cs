namespace Tivoran.Game.Core;

/// <param name="Points">The winnings that catch it.</param>
public sealed record Animal(string Name, int Points, string Picture)
{
    /// <summary>With this many caught, an animal gathers no more.</summary>
    public const int MostCaught = 1000;

    /// <summary>The zoo, in the order that the backend counts it.</summary>
    public static IReadOnlyList<Animal> All { get; } =
    [
        new("Antelopte", 5500, "zoo-antelope"),
        new("Squirrel", 600, "chipmunk"),
        new("Lion King", 32000, "lion-face"),
        new("Crocodile", 25000, "crocodile"),
        new("Ostrich", 10000, "zoo-ostrich"),
        new("Snake", 1200, "snake"),
        new("Vulture", 12000, "zoo-vulture"),
        new("Jaws", 30000, "shark"),
        new("Mouse", 200, "mouse"),
        new("Rattlesnake", 1800, "zoo-rattlesnake"),
        new("Bunny", 400, "rabbit-face"),
        new("Piggy", 600, "pig"),
        new("Peacock", 5000, "peacock"),
        new("Penguin", 6200, "penguin"),
        new("Monkey", 4000, "monkey"),
        new("Lizard", 5000, "lizard"),
        new("FlyingFox", 3500, "bat"),
        new("Armadillo", 2800, "zoo-armadillo"),
        new("Cow", 7000, "cow-face"),
        new("Deer", 4400, "deer"),
        new("Heron", 800, "zoo-heron"),
        new("Camel", 12000, "bactrian-camel"),
        new("Puppy", 800, "dog-face"),
        new("Chimpanzee", 15000, "zoo-chimpanzee"),
        new("Fox", 1900, "fox-face"),
        new("Kangaroo", 10000, "kangaroo"),
        new("Giraffe", 25000, "giraffe-face"),
        new("Koala", 15000, "koala"),
        new("Panda", 70000, "panda-face"),
        new("Weasel", 10000, "zoo-weasel"),
        new("Turtle", 5000, "turtle"),
        new("Hippo", 40000, "hippopotamus"),
        new("Kitty", 600, "cat-face"),
        new("Tiger", 40000, "tiger-face"),
        new("Dolphin", 55000, "dolphin"),
        new("Octopus", 800, "octopus"),
        new("Crow", 700, "bird-black-large-square"),
        new("Chicken", 100, "chicken"),
        new("Elephant", 60000, "elephant"),
        new("Woodpecker", 1200, "zoo-woodpecker"),
        new("Duck", 300, "duck"),
        new("Horse", 1500, "horse-face"),
        new("Owl", 3000, "owl"),
        new("Tarantula", 400, "spider"),
        new("Bear", 10000, "bear-face"),
        new("Frog", 200, "frog-face"),
        new("PolarBear", 38000, "bear-face-snowflake"),
        new("Walrus", 12000, "zoo-walrus"),
    ];
}
