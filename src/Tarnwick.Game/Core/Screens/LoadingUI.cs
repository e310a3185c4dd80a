namespace Tarnwick.Game.Core;

/// <summary>Fills a bar while a scene loads in the background, and then fades out over the new scene.</summary>
public sealed class LoadingUI : Component
{
    public const string KeptCanvasName = "[LoadingCanvas_DDOL]";

    /// <summary>On an object below this one, since a fader switches its own object off.</summary>
    public FaderUI? faderUI;
    public required Graphic loadingFillImage;
    public required Label loadingText;

    /// <summary>The least time that the bar takes to fill, in seconds.</summary>
    public float loadingTimer;

    private float loadingCounter;
    private bool isLoading;
    private Routine? loadRoutine;
    private int shownPercent;

    /// <summary>The bar has run out with no scene to go to.</summary>
    public event Action? OnHidden;

    public float LoadingTimer => loadingTimer;

    /// <summary>With an empty name the bar only runs its time.</summary>
    public void Show(string sceneName)
    {
        (loadingCounter, shownPercent) = (0, -1);
        Clock.TimeScale = 1;
        Owner.IsOn = true;
        faderUI?.FadeIn();
        loadRoutine?.Stop();
        isLoading = sceneName == "";
        if (!isLoading)
            loadRoutine = Run(Load(sceneName));
    }

    public void Hide()
    {
        isLoading = false;
        if (faderUI is null)
            Owner.IsOn = false;
        faderUI?.FadeOut();
        OnHidden?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isLoading)
            return;
        Count(Clock.Delta);
        if (loadingTimer < loadingCounter)
            Hide();
    }

    private IEnumerable<Wait> Load(string sceneName)
    {
        Count(0);
        var load = Engine.Current.Scenes.Load(sceneName);
        load.MaySwitch = false;
        while (loadingCounter < loadingTimer || !load.IsBuilt)
        {
            Count(Clock.RealDelta);
            // Only a map that is still being built when the bar is full keeps the player waiting.
            if (loadingCounter >= loadingTimer && !load.IsBuilt && loadingText.TextKey is null)
                loadingText.TextKey = "UI.Loading.Relax";
            yield return Wait.NextFrame;
        }
        loadingFillImage.FillAmount = 1;

        var canvas = KeepCanvas();
        load.MaySwitch = true;
        yield return Wait.Until(() => load.IsDone);

        faderUI?.FadeOut();
        // Counted in frames as the fade is, so that the new scene's slow first frame does not cut it short.
        for (var left = FaderUI.Seconds; faderUI is not null && left > 0; left -= Clock.RealDelta)
            yield return Wait.NextFrame;
        canvas.Destroy();
    }

    private SceneObject KeepCanvas()
    {
        var canvas = Owner.GetAbove<Canvas>()?.Owner ?? Owner;
        Engine
            .Current.Scenes.Kept.Children.FirstOrDefault(kept => kept.Name == KeptCanvasName && kept != canvas)
            ?.Destroy();
        canvas.Name = KeptCanvasName;
        canvas.KeepAcrossScenes();
        return canvas;
    }

    private void Count(float seconds)
    {
        loadingCounter += seconds;
        loadingFillImage.FillAmount = loadingTimer > 0 ? loadingCounter / loadingTimer : 1;
        var percent = (int)MathF.Round(loadingFillImage.FillAmount * 100);
        if (percent != shownPercent)
            loadingText.Text = FormatLocalText("UI.Loading.Percent", shownPercent = percent);
    }
}
