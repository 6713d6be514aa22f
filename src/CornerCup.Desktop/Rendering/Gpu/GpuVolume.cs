/*
 * Uploads a volume's red, green and blue pixels as three 3D textures on one lattice, and binds
 * them in that order to consecutive slots from Volume0.
 */
namespace CornerCup.Desktop.Rendering;

internal sealed class GpuVolume(VolumeTextures volume) : IDisposable
{
    private readonly GpuTexture[] channels = [.. new[] { volume.Red, volume.Green, volume.Blue }
        .Select(channel => GpuTexture.Volume(volume.Lattice, channel.Pixels))];

    public void Bind()
    {
        for (var i = 0; i < channels.Length; i++)
            channels[i].Bind(Slot.Volume0 + i);
    }

    public void Dispose() => Array.ForEach(channels, channel => channel.Dispose());
}
