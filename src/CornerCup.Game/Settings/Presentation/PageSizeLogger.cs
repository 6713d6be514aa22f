namespace CornerCup.Game.Settings;

/// <summary>Notes the device's memory page size in the log.</summary>
public sealed class PageSizeLogger : Component
{
    protected override void OnCreate()
    {
        try
        {
            Log.Info($"[PageSize] PAGE_SIZE={World.Services.Device.PageSize}");
        }
        catch (PlatformNotSupportedException fault)
        {
            Log.Info($"[PageSize] Failed to query: {fault.Message}");
        }
    }
}
