using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Passes what happens to the window, keyboard, mouse, touch screen and gamepads on to an engine.</summary>
internal sealed unsafe class EventPump
{
    private readonly GameWindow window;
    private readonly Engine engine;
    private readonly DeviceQueue devices;
    private readonly DoubledClicks clicks = new();
    private readonly AltRelease altRelease = new();
    private bool isCaptured;
    private bool couldNotCapture;

    public EventPump(GameWindow window, Engine engine)
    {
        (this.window, this.engine, devices) = (window, engine, engine.Input.Devices);
        // The engine decides when a mouse is a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // A pen plays the mouse, and not a finger as well.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Playing without gamepads: {SDL_GetError()}");
    }

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Turns a signal that would end the process into closing the window, so that the game saves first.</summary>
    public static void CloseInstead(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        if (isCaptured != engine.Input.IsPointerCaptured)
            Capture(!isCaptured);
        // Out in the world, an input method must not swallow the keys that walk.
        if (engine.Input.ReachesWorld == SDL_TextInputActive(window.Handle))
            _ = engine.Input.ReachesWorld ? SDL_StopTextInput(window.Handle) : SDL_StartTextInput(window.Handle);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        if (altRelease.IsDue(SDL_GetTicksNS()))
            devices.KeyUp(Key.Alt);
    }

    private void Capture(bool captured)
    {
        isCaptured = captured;
        // From the middle, as a screen's pointer comes up, and so that a held pointer never starts at the screen's
        // edge, past which some desktops report no moves at all.
        int width,
            height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        SDL_WarpMouseInWindow(window.Handle, MathF.Floor(width / 2f), MathF.Floor(height / 2f));
        // Where the desktop cannot hold the pointer, the look still follows its moves, up to the screen's edge.
        if (!SDL_SetWindowRelativeMouseMode(window.Handle, captured) && captured && !couldNotCapture)
        {
            couldNotCapture = true;
            Log.Warning($"The pointer cannot be held, so the look stops at the screen's edge: {SDL_GetError()}");
        }
    }

    private void Handle(in SDL_Event e)
    {
        var isPress = e.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP or SDL_EVENT_MOUSE_BUTTON_DOWN;
        if (e.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
            altRelease.FocusLost();
        else if (altRelease.IsDue(e.common.timestamp, isPress))
            devices.KeyUp(Key.Alt);
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.SetPaused(IsMinimised = true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                engine.SetPaused(IsMinimised = false);
                break;

            case SDL_EVENT_KEY_DOWN when e.key.repeat:
                devices.KeyRepeat(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_KEY_DOWN:
                if (e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11)
                    window.ToggleFullScreen();
                devices.KeyDown(KeyMap.Of(e.key.scancode));
                break;
            // SDL lets go of every key as the window loses the keyboard, Alt among them while Alt+Tab goes to another
            // window; losing the focus lifts them all anyway, and that release must not count as a tap of Alt.
            case SDL_EVENT_KEY_UP when IsFocusGoing():
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Of(e.key.scancode) == Key.Alt:
                altRelease.Hold(e.key.timestamp);
                break;
            case SDL_EVENT_KEY_UP:
                devices.KeyUp(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                devices.Type(e.text.GetText() ?? "");
                break;

            case SDL_EVENT_MOUSE_MOTION when isCaptured:
                devices.MouseBy(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MouseTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP
                when clicks.IsReal(e.button.button, e.button.down, e.button.timestamp, new(e.button.x, e.button.y)):
                if (!isCaptured)
                    MouseTo(e.button.x, e.button.y);
                Press(KeyMap.Of(e.button.Button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.Wheel(e.wheel.y);
                break;

            case SDL_EVENT_FINGER_DOWN:
                devices.FingerDown(IdOf(e.tfinger), PositionOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                devices.FingerTo(IdOf(e.tfinger), PositionOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                devices.FingerUp(IdOf(e.tfinger));
                break;

            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Press(KeyMap.Of(e.gbutton.Button), e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The axes come in the same order as the game's, but SDL's sticks count downwards.
                var axis = (PadAxis)e.gaxis.axis;
                var sign = axis is PadAxis.LeftY or PadAxis.RightY ? -1f : 1f;
                devices.Axis(axis, Math.Clamp(sign * e.gaxis.value / short.MaxValue, -1, 1));
                break;
        }
    }

    private static bool IsFocusGoing()
    {
        const uint lost = (uint)SDL_EVENT_WINDOW_FOCUS_LOST;
        return SDL_PeepEvents(null, 0, SDL_EventAction.SDL_PEEKEVENT, lost, lost) > 0;
    }

    private static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    private Vector2 PositionOf(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * engine.Display.Size;

    private void MouseTo(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        devices.MouseTo(new Vector2(x * density, engine.Display.Size.Y - y * density));
    }

    private void Press(Key key, bool down)
    {
        if (down)
            devices.KeyDown(key);
        else
            devices.KeyUp(key);
    }
}
