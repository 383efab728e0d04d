using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Plinkaroo.Engine;

/// <summary>Passes the system's events on to a game.</summary>
sealed unsafe class WindowEvents(Game game, Display display, Fingers fingers, DesktopPlatform platform)
{
    /// <summary>Screen pixels that one notch of the wheel drags a view: a sixteenth of the screen's height.</summary>
    const float Notch = 160;

    /// <summary>As of the event being handled; the system's own state is already that of the last one waiting.</summary>
    bool isShiftHeld;

    public bool IsMinimised { get; private set; }

    /// <summary>Whether the window has the keyboard's focus; another window's user is not watching closely.</summary>
    public bool IsFocused { get; private set; } = true;

    /// <summary>Handles all waiting events; a minimised window sleeps until there is one.</summary>
    public void Pump()
    {
        SDL_Event e;
        if (IsMinimised && SDL_WaitEvent(&e))
            Handle(e);
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    static bool Holding(SDL_Keymod held, SDL_Keymod keys) => (held & keys) != 0;

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                platform.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                display.Refresh();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                OnButton(e.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(Fingers.Mouse, new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                OnWheel(e.wheel);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnTouch(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EVENT_TEXT_EDITING:
                game.Input.Composition = e.edit.GetText() ?? "";
                break;
            case SDL_EVENT_TEXT_INPUT:
                game.Input.Composition = "";
                game.Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    void SetFocus(bool focused)
    {
        IsFocused = focused;
        if (!focused)
            fingers.ReleaseAll();
        game.SetFocus(focused);
    }

    void SetMinimised(bool minimised)
    {
        if (IsMinimised == minimised)
            return;
        IsMinimised = minimised;
        game.SetAppPaused(minimised);
    }

    void Press(ulong source, Vector2 point)
    {
        if (display.PointerBox.Contains(point))
            fingers.Press(source, display.PointerBox.ToScreen(point));
    }

    void Move(ulong source, Vector2 point) => fingers.Move(source, display.PointerBox.ToScreen(point));

    void OnButton(SDL_MouseButtonEvent e)
    {
        if (e.down)
            Press(Fingers.Mouse, new Vector2(e.x, e.y));
        else if (isShiftHeld)
            fingers.Pin(Fingers.Mouse);
        else
            fingers.Release(Fingers.Mouse);
    }

    /// <summary>A touchpad's two-finger scroll comes as a wheel in fractions of a notch. The system has already applied the player's choice of direction.</summary>
    void OnWheel(SDL_MouseWheelEvent e)
    {
        var point = new Vector2(e.mouse_x, e.mouse_y);
        if (display.PointerBox.Contains(point))
            fingers.Scroll(display.PointerBox.ToScreen(point), -new Vector2(e.x, e.y) * Notch);
    }

    void OnTouch(SDL_TouchFingerEvent e)
    {
        // A trackpad reports its fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var point = new Vector2(e.x, e.y) * display.Size;
        if (e.type == SDL_EVENT_FINGER_DOWN)
            Press((ulong)e.fingerID, point);
        else if (e.type == SDL_EVENT_FINGER_MOTION)
            Move((ulong)e.fingerID, point);
        else
            fingers.Release((ulong)e.fingerID);
    }

    void OnKey(SDL_KeyboardEvent e)
    {
        isShiftHeld = Holding(e.mod, SDL_Keymod.SDL_KMOD_SHIFT);
        if (KeyMap.KeyOf(e.key) is not { } key)
            return;
        if (e.down && (key == Key.F11 || (key == Key.Enter && Holding(e.mod, SDL_Keymod.SDL_KMOD_ALT))))
        {
            if (!e.repeat)
                display.ToggleFullscreen();
            return;
        }
        if (e.down && SDL_TextInputActive(display.Window))
            Edit(key, Holding(e.mod, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI));
        else if (!e.repeat)
            SetKey(key, e.down);
    }

    /// <summary>While a field has the keyboard, keys are no shortcuts; while an input method composes, they are its own.</summary>
    void Edit(Key key, bool withCommand)
    {
        if (game.Input.Composition.Length == 0 && KeyMap.EditKeyOf(key, withCommand) is { } edit)
            game.Input.Type(edit.ToString());
    }

    void SetKey(Key key, bool down)
    {
        if (key == Key.Shift && down)
            fingers.ReleasePinned();
        game.Input.SetKey(key, down);
    }
}
