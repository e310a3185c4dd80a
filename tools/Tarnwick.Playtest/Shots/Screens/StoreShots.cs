/*
 * Walks through the store from gifts to an advert, a purchase, the vans and a declined purchase,
 * then closes it and shows the rating card. Each Snap starts from the screen the one before has
 * left, so the calls cannot be reordered.
 */
namespace Tarnwick.Playtest;

/// <summary>The store's tabs and popups, an advert and the call for a rating.</summary>
public sealed class StoreShots : IShots
{
    public void Take(Shoot shoot)
    {
        var game = shoot.Game;
        shoot.Seconds(1);
        CashAndEnergyManager.Instance!.AddCash(800);
        Snap("gifts", "store");
        Snap("advert", "take cash");
        Snap("confirm", AdvertScreen.CloseButton, "tools", "buy ChainSaw");
        Snap("complete", "confirm");
        Snap("tools", "okay");
        Snap("vans", "vans");
        Snap("van-bought", $"buy {Vans.RoamerKey}", "confirm", "okay");
        Snap("declined", "tools", "buy TablePlacementTool", "confirm");
        game.Scenes.Find<StoreMenuUI>()!.HideStoreMenu(shouldShowAd: false);
        BannerCardsManager.Instance!.ShowTutorial(BannerCardsManager.RateUsIndex);
        shoot.Seconds(0.5f);
        Snap("rating");

        // Names the picture first, then the buttons that lead to it; with none, as for "rating",
        // it photographs what is there.
        void Snap(string name, params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Ui.FindButton(button)!.Clicked!();
                // The next button may belong to a screen this click opens, so it gets ten frames
                // to appear.
                shoot.Frames(10);
            }
            shoot.Snap(name);
        }
    }
}
