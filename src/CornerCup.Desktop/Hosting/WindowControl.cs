/*
 * Fills in the display's sizes and resolutions once, when GameHost is built, and from then on
 * carries the game's wishes to the SDL window in each frame. FollowShape handles window mode and
 * resolution, and GameHost skips it when the window must keep its size; Follow handles vertical
 * sync, the cursor and text input. Both compare the wish with the last one applied, kept in the
 * fields, and call SDL only when it differs.
 */
using SDL;
using static SDL.SDL3;

namespace CornerCup.Desktop.Hosting;

/// <summary>Tells the game what the monitor offers, and makes the window follow what the game asks of its display.</summary>
internal sealed unsafe class WindowControl(GameWindow window)
{
    /// <summary>Offered besides the monitor's own modes, where they fit: some systems list no more than one.</summary>
    private static readonly Resolution[] CommonSizes =
        [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    /// <summary>
    /// What was last asked for, not what the window measures now, so a player who resizes the
    /// window by hand is not overruled. It starts as GameWindow opens, so a matching first request
    /// changes nothing.
    /// </summary>
    private (WindowMode Mode, Resolution? Resolution) shape = (WindowMode.Windowed, null);
    private CursorMode cursor;
    /// <summary>
    /// Null until the first Follow, which therefore sets the swap interval whatever the game asks
    /// for.
    /// </summary>
    private bool? isSynced;
    private bool takesText;

    /// <summary>The driver really waits for the monitor; one that draws in software only says so.</summary>
    public bool CanSync { get; private set; }

    private SDL_DisplayID Monitor => SDL_GetDisplayForWindow(window.Handle);

    public void Describe(Display display)
    {
        display.Size = window.Size;
        display.OwnWindowSize = new Resolution((int)display.Size.X, (int)display.Size.Y);
        var own = SDL_GetDesktopDisplayMode(Monitor);
        var desktop = display.Desktop = own is null ? new Resolution((int)display.Size.X, (int)display.Size.Y) : InPixels(*own);
        // A 1920 by 1080 desktop keeps the first four common sizes and drops 2560 by 1440.
        var offered =
            CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height).Append(desktop).ToList();
        using var modes = SDL_GetFullscreenDisplayModes(Monitor);
        for (var i = 0; i < modes?.Count; i++)
            offered.Add(InPixels(modes[i]));
        // The desktop's own size is kept even below 480 lines, so the list is never empty.
        display.Resolutions = [.. offered.Where(size => size.Height >= 480 || size == desktop).Distinct()
            .OrderBy(size => (size.Width, size.Height))];
    }

    public void FollowShape(Display display)
    {
        if (shape != (display.Mode, display.Resolution))
            Reshape(display.Mode, display.Resolution);
    }

    public void Follow(World world, bool hasFocus)
    {
        var display = world.Display;
        // GameHost lifts its own frame limit under vertical sync when CanSync is true, so a false
        // yes here would let frames run unchecked.
        if (isSynced != display.VSync)
            CanSync = SDL_GL_SetSwapInterval((isSynced = display.VSync).Value ? 1 : 0) && !IsSoftware;

        // Without focus the cursor is freed whatever the game wants; the game's choice returns
        // with the focus.
        SetCursor(hasFocus ? display.Cursor : CursorMode.Free);
        if (takesText != world.Input.WantsText)
            _ = (takesText = world.Input.WantsText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// A mode 1440 units wide with a pixel density of 2 counts as 2880 pixels.
    /// </summary>
    private static Resolution InPixels(SDL_DisplayMode mode) =>
        new((int)MathF.Round(mode.w * mode.pixel_density), (int)MathF.Round(mode.h * mode.pixel_density), mode.refresh_rate);

    private void SetCursor(CursorMode wanted)
    {
        if (wanted == cursor)
            return;

        // A captured cursor is let go in the middle of the window. Size is in pixels and SDL wants
        // window units: 2560 pixels at density 2 are 1280 units, so x is 640.
        if (cursor == CursorMode.Captured)
            SDL_WarpMouseInWindow(window.Handle, window.Size.X / window.Density / 2, window.Size.Y / window.Density / 2);
        cursor = wanted;
        SDL_SetWindowRelativeMouseMode(window.Handle, wanted == CursorMode.Captured);
        SDL_SetWindowMouseGrab(window.Handle, wanted == CursorMode.Confined);
    }

    private void Reshape(WindowMode mode, Resolution? resolution)
    {
        shape = (mode, resolution);
        if (mode is WindowMode.ExclusiveFullScreen or WindowMode.FullScreenWindow)
            FillScreen(mode == WindowMode.ExclusiveFullScreen ? resolution : null);
        else
            LeaveFullScreen(mode == WindowMode.MaximizedWindow, resolution);
    }

    private void FillScreen(Resolution? exclusive)
    {
        SDL_DisplayMode closest;
        var found = exclusive is { } size
            && SDL_GetClosestFullscreenDisplayMode(Monitor, size.Width, size.Height, 0, true, &closest);
        // No mode means full screen at the desktop's own mode, which also serves when nothing
        // close to the exclusive size was found. The closest mode is filled in only when found is
        // true.
        SDL_SetWindowFullscreenMode(window.Handle, found ? &closest : null);
        SDL_SetWindowFullscreen(window.Handle, true);
    }

    private void LeaveFullScreen(bool isMaximized, Resolution? resolution)
    {
        // On macOS and Wayland a change of state takes a while, and what is asked for meanwhile is lost.
        SDL_SetWindowFullscreen(window.Handle, false);
        SDL_SyncWindow(window.Handle);
        if (isMaximized)
        {
            SDL_MaximizeWindow(window.Handle);
            return;
        }

        SDL_RestoreWindow(window.Handle);
        SDL_SyncWindow(window.Handle);
        if (resolution is not { } size)
            return;

        // The resolution is in pixels, so 1920 at a density of 1.5 asks for 1280 units.
        SDL_SetWindowSize(window.Handle, (int)(size.Width / window.Density), (int)(size.Height / window.Density));
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
