using System.Runtime.InteropServices;

namespace CornerCup.Desktop.Rendering;

/// <summary>The block that every scene shader shares; its order is that of common.glsl.</summary>
internal sealed class FrameUniforms
{
    /// <summary>The eye adjusts to a room over this many metres, starting one outside it.</summary>
    private const float AdjustingDistance = 2;

    private readonly uint buffer = Gl.GenBuffer();

    public void Write(in Viewpoint view, SceneLighting lighting, SunShadow shadow, float seconds)
    {
        var day = lighting.Daylight;
        var (room, eye) = (lighting.Interior, view.Eye);
        var depth = Vector3.Min(eye - room.Min, room.Max - eye);
        var outdoorGain =
            float.Lerp(1, day.StreetFromIndoors, Math.Clamp((Math.Min(depth.X, depth.Z) + 1) / AdjustingDistance, 0, 1));
        Write(view.Projection, shadow.Projection, [
            new(view.Eye, seconds), new(day.TowardsSun, shadow.TexelWidth), new(day.Sun, day.IndoorSunGain),
            new(day.Zenith, 0), new(day.Horizon, outdoorGain), new(day.Cloud, 0),
            new(view.Right * view.Spread.X, 0), new(view.Up * view.Spread.Y, 0), new(view.Forward, 0),
            new(room.IsEmpty ? default : room.Centre, 0), new(room.IsEmpty ? -Vector3.One : room.HalfSize, 0)]);
    }

    /// <summary>For passes that only place geometry.</summary>
    public void Write(in Matrix4x4 projection) => Write(projection, default, []);

    private void Write(in Matrix4x4 projection, in Matrix4x4 sunProjection, ReadOnlySpan<Vector4> rest)
    {
        Span<Vector4> block = stackalloc Vector4[19];
        MemoryMarshal.Cast<Matrix4x4, Vector4>([projection, sunProjection]).CopyTo(block);
        rest.CopyTo(block[8..]);
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        Gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, block, BufferUsageARB.StreamDraw);

        // Some drivers go on reading the storage that the buffer had when it was bound.
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
    }
}
