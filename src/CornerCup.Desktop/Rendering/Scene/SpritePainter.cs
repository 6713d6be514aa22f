/*
 * Builds quads as loose triangles in one list, then uploads and draws them together. Add only
 * queues; Flush draws everything queued with a single texture and cover setting, then empties the
 * list, so quads that differ in either need a Flush between them. Draw does both for one particle
 * emitter. Blending and depth state are left to the caller.
 */
using System.Runtime.InteropServices;

namespace CornerCup.Desktop.Rendering;

/// <summary>Collects unlit, textured quads and draws them in one go.</summary>
internal sealed class SpritePainter
{
    private readonly ShaderProgram program = new("sprite.vert", "sprite.frag");
    private readonly GpuMesh stream = new([]);
    private readonly List<Vertex> corners = [];

    /// <param name="uvs">The texture's left, top, right and bottom; all of it unless given.</param>
    public void Add(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Rgba colour, Vector4? uvs = null)
    {
        var (area, packed) = (uvs ?? new Vector4(0, 0, 1, 1), colour.Packed);
        var topLeft = new Vertex(centre - halfRight + halfUp, default, new(area.X, area.Y), packed);
        var topRight = new Vertex(centre + halfRight + halfUp, default, new(area.Z, area.Y), packed);
        var bottomRight = new Vertex(centre + halfRight - halfUp, default, new(area.Z, area.W), packed);
        var bottomLeft = new Vertex(centre - halfRight - halfUp, default, new(area.X, area.W), packed);
        // Two triangles share the diagonal from top left to bottom right, whose corners are
        // repeated: six vertices a quad.
        corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    public void Flush(GpuTexture texture, bool isAdditive = false, bool isPremultiplied = false)
    {
        if (corners.Count == 0)
            return;

        texture.Bind(Slot.Texture);
        program.Use().Set("uCover", new Vector2(isAdditive ? 0 : 1, isPremultiplied ? 1 : 0));
        Gl.Disable(EnableCap.CullFace);
        // The span looks straight into the list's storage, so the upload has to come before the
        // list is cleared.
        stream.Stream(CollectionsMarshal.AsSpan(corners));
        corners.Clear();
    }

    public void Draw(ParticleEmitter emitter, in Viewpoint view, GpuAssets assets)
    {
        var style = emitter.Style;
        foreach (var particle in emitter.Particles)
        {
            // Age times lifetime is the time lived: a spin of 90, a whim of 0.5, an age of 0.5 and
            // a lifetime of 2 turn it by 45 degrees.
            var turn = float.DegreesToRadians(style.Spin * particle.Whim * particle.Age * particle.Lifetime);
            var (sine, cosine) = MathF.SinCos(turn);
            var half = style.SizeAt(particle.Age) / 2;
            // Turns both axes within the picture plane, so the sprite keeps facing the viewer.
            var (right, up) = ((view.Right * cosine) + (view.Up * sine), (view.Up * cosine) - (view.Right * sine));
            Add(particle.Position, right * half, up * half, style.Colour.WithAlpha(style.OpacityAt(particle.Age)));
        }

        Flush(assets.Textures[style.Sprite], style.IsAdditive);
    }
}
