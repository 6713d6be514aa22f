/*
 * Drains SDL's event queue and turns each event into reports to the world. GameHost calls Pump at
 * the start of a frame, before the world ticks, and each event goes through the input handler and
 * then the window handler. Keys and mouse buttons both end in Report, whose set of held keys lets
 * a loss of focus release them. GameHost reads HasFocus and IsMinimised to choose the cursor, the
 * frame rate and whether to draw.
 */
using System.Runtime.InteropServices;
using CornerCup.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace CornerCup.Desktop.Hosting;

/// <summary>Passes the window's events on to the world.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    private readonly HashSet<Key> held = [];

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Ends the game in good order on a signal, so that it is saved; unlike the window's close button, it asks
    /// the player nothing, since the system does not wait for an answer. Safe on any thread.
    /// </summary>
    public static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Only queues the quit, so that the thread running Pump is the one to tell the world. If
        // the queue refuses the event, Cancel stays false and the system ends the process as
        // usual.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleInput(next);
            HandleWindow(next.Type);
        }

        world.Display.Size = window.Size;
    }

    private void HandleInput(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Report(KeyMap.Of(input.key.scancode), input.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Point(input.button.x, input.button.y);
                Report(KeyMap.Of(input.button.Button), input.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(input.motion.x, input.motion.y);
                // A free cursor only points: its travel must not turn the view in the frame it is captured again.
                if (HasFocus && SDL_GetWindowRelativeMouseMode(window.Handle))
                    world.Input.ReportMouseMotion(new Vector2(input.motion.xrel, -input.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.ReportScroll(input.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                world.Input.ReportText(input.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(input.tfinger);
                break;
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestClose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                // Copied first, because Report removes keys from the set during the loop. A key
                // let go while another window has the focus could otherwise stay down in the game.
                foreach (var key in held.ToArray())
                    Report(key, isDown: false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Raises on a real change only: maximising a window that is not minimised compares
                // false with false and does nothing.
                if (IsMinimised != (type == SDL_EVENT_WINDOW_MINIMIZED))
                    world.Backgrounded.Raise(IsMinimised = !IsMinimised);
                break;
        }
    }

    private void Report(Key key, bool isDown)
    {
        if (key == Key.None)
            return;

        // The set ignores a repeated press, but the world is still told of it.
        _ = isDown ? held.Add(key) : held.Remove(key);
        world.Input.ReportKey(key, isDown);
    }

    private void Point(float x, float y)
    {
        // With a density of 2, the window position (100, 50) becomes the pixel (200, 100).
        if (world.Display.Cursor != CursorMode.Captured)
            world.Input.ReportMousePosition(new Vector2(x, y) * window.Density);
    }

    private void Touch(in SDL_TouchFingerEvent finger)
    {
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => PointerPhase.Pressed,
            SDL_EVENT_FINGER_UP => PointerPhase.Released,
            SDL_EVENT_FINGER_MOTION => PointerPhase.Moved,
            _ => PointerPhase.Cancelled,
        };
        // Finger positions run from 0 to 1 across the window, so x 0.5 at a width of 1280 pixels
        // gives 640. The mask keeps the low 31 bits of the id, so that the cast cannot turn
        // negative.
        world.Input.ReportTouch((int)((ulong)finger.fingerID & int.MaxValue), phase, new Vector2(finger.x, finger.y) * window.Size);
    }
}
