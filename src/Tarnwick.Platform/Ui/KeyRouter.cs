/*
 * Route handles keys in a fixed order. It first releases buttons whose key went up or that can no
 * longer be used, then drops an unusable focus, and then takes just one path: closing the top
 * modal, feeding the focused field, or pressing shortcuts. The held list links one call to the
 * next: PressShortcuts adds to it, and Route removes from it.
 */
namespace Tarnwick.Platform.Ui;

/// <summary>Gives a key to the field being typed in, else to the top screen, else to the frontmost button that wants it.</summary>
internal sealed class KeyRouter(UserInterface ui)
{
    private readonly List<(Button Button, Key Key)> held = [];

    public void Route(InputState input)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (button, key) = held[i];
            if (input.IsDown(key) && ui.CanBeUsed(button))
                continue;
            held.RemoveAt(i);
            button.Call(static released => ((Button)released).Release());
        }

        if (ui.Focused is { } lost && !ui.CanBeUsed(lost))
            ui.Focused = null;

        if (ui.TopModal is { Close: not null } top && Closes(top, input))
            top.Call(static modal => ((Modal)modal).Close?.Invoke());
        else if (ui.Focused is { } field)
            field.Call(static typedIn => ((TextField)typedIn).ReadKeys(Engine.Current.Input));
        else
            PressShortcuts(input);
    }

    /// <summary>
    /// Escape closes the modal even while a field has focus, but CloseKey is then left to the
    /// typing.
    /// </summary>
    private bool Closes(Modal modal, InputState input) =>
        input.WasPressed(Key.Escape) || (ui.Focused is null && input.WasPressed(modal.CloseKey));

    private void PressShortcuts(InputState input)
    {
        // The last drawn comes first, and a button joins held before its callbacks run, so IsHeld
        // stops buttons further back from taking the same key.
        for (var i = ui.DrawOrder.Count - 1; i >= 0; i--)
        {
            if (ui.DrawOrder[i] is not Button button)
                continue;
            var key = input.WasPressed(button.Shortcut) ? button.Shortcut : button.SecondShortcut;
            if (!input.WasPressed(key) || IsHeld(key) || !ui.CanBeUsed(button))
                continue;
            held.Add((button, key));
            button.Call(static pressed =>
            {
                ((Button)pressed).Press();
                ((Button)pressed).Click();
            });
        }
    }

    private bool IsHeld(Key key)
    {
        foreach (var press in held)
        {
            if (press.Key == key)
                return true;
        }
        return false;
    }
}
