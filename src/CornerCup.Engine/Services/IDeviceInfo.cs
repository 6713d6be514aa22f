/*
 * Tells the game about the device's connection, memory and page size.
 */
namespace CornerCup.Engine.Services;

public interface IDeviceInfo
{
    bool IsOnline { get; }

    int MemoryMegabytes { get; }

    long PageSize { get; }
}
