namespace Tarnwick.Tests;

/// <summary>Works the interface as a player does.</summary>
public static class Pointing
{
    extension(Engine engine)
    {
        /// <summary>Clicks the button of that name, which must be in sight and within reach.</summary>
        public void Click(string button)
        {
            engine.Step(Clock.Step);
            var found = engine.Ui.FindButton(button);
            Assert.True(found is not null, $"No button named \"{button}\" can be pressed.");
            engine.Click(found.ScreenRect.Centre);
        }

        /// <summary>In touch mode it is a finger's tap.</summary>
        public void Click(Vector2 screen)
        {
            if (engine.Input.IsTouchMode)
            {
                engine.Input.Devices.FingerDown(0, screen);
                engine.Step(Clock.Step);
                engine.Input.Devices.FingerUp(0);
                engine.Step(Clock.Step);
                return;
            }
            engine.Input.Devices.MouseTo(screen);
            engine.Tap(Key.MouseLeft);
        }

        public void Tap(Key key)
        {
            engine.Input.Devices.KeyDown(key);
            engine.Step(Clock.Step);
            engine.Input.Devices.KeyUp(key);
            engine.Step(Clock.Step);
        }

        /// <summary>The texts in sight, back to front, with the spaces that hold words together read as spaces.</summary>
        public List<string> TextsShown() =>
            [
                .. engine
                    .Ui.DrawOrder.OfType<Label>()
                    .Where(label => label is not KeyCap)
                    .Select(label => label.Text.Replace('\u00A0', ' ')),
            ];
    }
}
