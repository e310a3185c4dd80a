/*
 * Checks dropping and eating from the bag by working its screen as a player would, with clicks and
 * keys. `OpenWith` replaces the contents of the bag and opens it, and `Choose` opens the popup of
 * a card. Results are read from the texts on screen, the inventory, the player's energy and the
 * spawner's list of piles. The popup remembers the pile it has started, so the order of opening,
 * dropping and closing matters.
 */
namespace Tarnwick.Tests;

/// <summary>The bag's screen: dropping and eating.</summary>
public sealed class BagTests : GameTest
{
    private const string ChooseHint = "Choose something to eat it or put it down.";
    private const string EmptyHint = "The bag is empty. What you pick up goes in here.";

    private static InventoryManager Inventory => InventoryManager.Instance!;
    private static IReadOnlyList<SpawnedDefaultCollectableData> Piles =>
        CollectablesSpawner.Instance!.SpawnedDefaultCollectables;

    [Fact]
    public void Each_opening_of_the_popup_drops_one_pile_and_a_pile_that_is_gone_starts_another()
    {
        OpenWith(ResourceType.Wood, 6);
        Choose("card:wood");
        Assert.False(Bot.Sees("eat"));
        Bot.Click("drop one");
        Bot.Click("drop one");
        Assert.Contains("Wood (4)", Engine.TextsShown());
        // Both drops were made in one opening of the popup, so they form one pile of 2, not two
        // piles of 1.
        Assert.Equal([2], Piles.Select(pile => pile.resources[0].count));

        // Closing the popup ends its hold on the first pile. The next opening starts a second one,
        // and the Q key drops in the same way as the button.
        Bot.PressKey(Key.Escape);
        Bot.Seconds(0.4f);
        Choose("card:wood");
        Bot.PressKey(Key.Q);
        Bot.PressKey(Key.Q);
        Bot.PressKey(Key.Q);
        Assert.Equal([2, 3], Piles.Select(pile => pile.resources[0].count));

        // The popup is still open but its pile is gone, so the next drop starts another with 1.
        // The six pieces are then used up: 2 + 3 + 1.
        CollectablesSpawner.Instance!.RemoveSpawnedDefaultCollectable(Piles[1].gameObject);
        Bot.Click("drop one");
        Assert.Equal([2, 1], Piles.Select(pile => pile.resources[0].count));
        Assert.Equal(0, Inventory.GetResourceCount(ResourceType.Wood));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Eating_the_last_apple_fills_hunger_closes_the_popup_and_empties_the_grid(bool touch)
    {
        Options = new() { Touch = touch };
        var hunger = Bot.Player.Owner.Require<Energy>();
        hunger.SetCurrentEnergy(50);
        OpenWith(ResourceType.Fruit, 1);
        var cards = Engine.Scenes.Find<BackPackItemsUI>()!.cards!;
        // The grid keeps nine places, so one card leaves eight placeholders, and after the last
        // apple there are nine.
        Assert.Equal((1, 8), (cards.Cards.Count, cards.PlaceholderCount));
        Assert.Contains(ChooseHint, Engine.TextsShown());

        Choose("card:fruit");
        Bot.Click("eat");
        Bot.Seconds(0.4f);
        // One fruit restores 10, from 50 to 60.
        Assert.Equal(60, hunger.currentEnergy);
        Assert.Equal((0, 9), (cards.Cards.Count, cards.PlaceholderCount));
        Assert.Equal(
            (false, true),
            (Engine.TextsShown().Contains(ChooseHint), Engine.TextsShown().Contains(EmptyHint))
        );

        Bot.Click("close");
        Assert.False(Engine.Ui.HasModal);
    }

    private void OpenWith(ResourceType type, int count)
    {
        Bot.Frames();
        // Applying empty save data clears whatever the game started with, so the counts in the
        // tests are exact.
        Inventory.ApplyInventorySaveData(new InventorySaveData());
        Inventory.AddItem(type, count);
        Choose("bag");
    }

    private void Choose(string button)
    {
        Bot.Click(button);
        // Gives the screen or popup time to finish opening before the next click.
        Bot.Seconds(0.4f);
    }
}
