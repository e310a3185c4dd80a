/*
 * Shows the menu panel as the scene starts and swaps it for the loading screen once a scene name
 * is chosen, by the start button or a map card; the loading screen's OnHidden brings the panel
 * back.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>The panel that the game opens on, which hands a map to the loading screen.</summary>
public sealed class MainMenu : Component
{
    public const string FirstMap = "Wayfen_map_1";

    public FaderUI? faderUI;
    public required SceneObject mainMenuGO;
    public LoadingUI? LoadingGO;
    public Button? startGameButton;

    public void StartGame() => ShowLoadingUI(FirstMap);

    public void ShowMainMenu() => mainMenuGO.IsOn = true;

    public void ShowLoadingUI(string sceneName)
    {
        mainMenuGO.IsOn = false;
        LoadingGO?.Show(sceneName);
    }

    /// <summary>
    /// The scale is static, so a 0 left by a paused scene would hold here too.
    /// </summary>
    protected override void OnComeUp() => Clock.TimeScale = 1;

    protected override void OnStart()
    {
        ShowMainMenu();
        LoadingGO?.OnHidden += ShowMainMenu;
        startGameButton?.Clicked = StartGame;
        startGameButton?.Owner.ScaleTo(new Vector3(1.05f), 0.8f).Eased(Ease.InOutSine).Swinging();
    }
}
