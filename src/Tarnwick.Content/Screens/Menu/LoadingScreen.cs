namespace Tarnwick.Content.Screens;

/// <summary>A postcard of the valley and a bar, on a canvas of their own that outlives the main menu.</summary>
public static class LoadingScreen
{
    public static Canvas Build(out LoadingUI loading)
    {
        var postcard = Postcard("valley-poster", 1080).Tinted(Theme.Cream).Padded(18);
        var column = CentredColumn(
            34,
            postcard,
            Title("UI.LoadGame.Title").Light(),
            Bar(Theme.Gold, out var fill).Sized(760, 34),
            Figure().Tinted(Theme.Parchment).As(out var text)
        );
        var cover = Curtain("Cover", column).With(new Modal());
        loading = new LoadingUI
        {
            faderUI = cover.Fading(),
            loadingFillImage = fill,
            loadingText = text,
            loadingTimer = 1.5f,
        };
        return new Canvas { Order = 10, Children = [Sheet("Loading", cover).Off().With(loading)] };
    }
}
