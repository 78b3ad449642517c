/*
 * Checks the zoo page, where the player picks the animal to collect: that pictures are not shared,
 * and that the room learns of a choice when the page is left with a different animal.
 */
namespace Tivoran.Game.Tests.Lobby.Pages;

public class ZooTests
{
    [Fact]
    public void EveryAnimalHasAPictureOfItsOwn() => Assert.Distinct(Animal.All.Select(animal => animal.Picture));

    [Fact]
    public void TheRoomHearsOfAChoiceOnlyWhenItIsANewOne()
    {
        using var player = new Player(SceneNames.Zoo);
        player.Click("Dolphin");
        // The prize must follow the animal clicked, with no second WIN text left from the one
        // before.
        Assert.Equal(["WIN 55,000"], player.Texts.Where(text => text.StartsWith("WIN ")));
        player.Click("Antelopte");
        player.Click("Close");
        // Looking at the dolphin and going back to this animal is no change, so the room's flag
        // must stay down.
        Assert.False(player.Common.reflash_GetAnimal_Room.Take());

        player.Open("Room1_Scene");
        player.Common.AnimalCollectIndex = 0;
        // The animal is added to the collection after the index is set to 0, so picking it is a
        // new choice.
        player.Data.Save_TZ_Animal(47);
        player.Click("Zoo");
        player.WaitFor("1 / 48 COLLECTED");
        player.Click("Walrus");
        // Escape leaves the page here where Close did above, and the choice must count just the
        // same.
        player.Tap(Key.Escape);
        player.WaitFor("Walrus");
        // 47 is the last of the 48 animals, counted from zero.
        Assert.Equal(("Room1_Scene", 47), (player.Top.Name, player.Common.AnimalCollectIndex));
    }
}
