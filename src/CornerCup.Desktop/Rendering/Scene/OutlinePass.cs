namespace CornerCup.Desktop.Rendering;

/// <summary>Draws each outline's targets into a mask, then a line round what can be seen of it.</summary>
internal sealed class OutlinePass(GpuAssets assets)
{
    private readonly SurfacePrograms silhouettes = new("silhouette.frag", assets);
    private readonly ScreenShader line = new("outline.frag");

    public void Draw(Outline outline, OutlineStyle style, in Viewpoint view, FrameTargets targets)
    {
        var bounds = Bounds.Empty;
        foreach (var target in outline.Targets)
            bounds = target.IsRunning ? bounds.Including(DrawList.ReachOf(target)) : bounds;
        if (bounds.IsEmpty || !view.Sees(bounds))
            return;

        var width = style.WidthAt(view.Size.Y);
        DrawMask(outline.Targets, targets);
        // The scissor box needs room for the line outside the bounds, plus two pixels: a width of
        // 3 grows it by 5.
        DrawLine(outline, width, view.Covering(bounds).Grown(width + 2), targets);
    }

    /// <summary>Gets the shaders ready before anything is aimed at.</summary>
    public void Rehearse(World world, FrameTargets targets)
    {
        if (world.All<Outline>().FirstOrDefault() is not { } outline)
            return;

        // Keeps at most two renderers, one with a skeleton and one without, because skinned and
        // rigid meshes use different shader variants.
        DrawMask([.. world.Stage.Renderers.DistinctBy(renderer => renderer.Skeleton is null)], targets);
        DrawLine(outline, 1, Bounds.Around(default, new Vector3(4)), targets);
    }

    private void DrawLine(Outline outline, float width, Bounds area, FrameTargets targets)
    {
        Gl.Enable(EnableCap.Blend);
        targets.Scene.Begin();
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor((int)area.Min.X, (int)area.Min.Y, (uint)area.Size.X, (uint)area.Size.Y);
        line.Program.Set("uColour", outline.Colour);
        line.Program.Set("uChannel", outline.IsSinglePass ? Vector2.UnitX : Vector2.UnitY);
        line.Run(targets.Mask.Picture, new Vector2(width));
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
    }

    private void DrawMask(List<MeshRenderer> outlined, FrameTargets targets)
    {
        Gl.Enable(EnableCap.Blend);
        targets.Mask.Begin(ClearBufferMask.ColorBufferBit);
        targets.Depth.Bind(Slot.Depth);
        // The larger value wins where shapes overlap, so neither their order nor their number
        // changes the mask. DrawLine needs the usual adding back.
        Gl.BlendEquation(BlendEquationModeEXT.Max);
        foreach (var target in outlined)
        {
            if (!target.IsRunning)
                continue;

            // Must match the range that ScenePass used for this object, or its depths could not be
            // compared with those in the depth picture.
            ScenePass.SetDepthRange(DrawList.IsInForeground(target.Object));
            foreach (var part in target.Model.Parts)
            {
                // Hints such as a slot's ring are not part of the thing's shape.
                if (part.Material is not { IsUnlit: true, Blending: not Blending.Opaque })
                    silhouettes.DrawShape(target, part.Mesh);
            }
        }

        ScenePass.SetDepthRange(isInForeground: false);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }
}
