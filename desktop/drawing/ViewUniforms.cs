/*
 * Gathers camera, light and shadow values into one block that SurfacePainter.Begin uploads as raw
 * bytes, so the order of the fields is part of the contract with the shader.
 */
using System.Runtime.InteropServices;

namespace Rookfall.Desktop;

/// <summary>What all surfaces under one camera share, laid out as in <c>view.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(in Viewpoint view, Lighting light, in ShadowLookup shadows)
{
    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Matrix4x4 WorldToPlan = shadows.WorldToPlan;
    /// <summary>
    /// Only scale and shift are kept, so the matrix must not rotate.
    /// </summary>
    public readonly Vector4 PlanToPatch =
        new(shadows.PlanToPatch.M11, shadows.PlanToPatch.M22, shadows.PlanToPatch.M41, shadows.PlanToPatch.M42);
    public readonly Vector4 TowardsSun = new(-light.SunDirection.Normalized, shadows.Offset);
    public readonly Color SunColor = light.SunColor;
    public readonly Color SkyLight = light.SkyLight;
    public readonly Color GroundLight = light.GroundLight;
    public readonly Color HazeColor = light.Horizon;
    /// <summary>
    /// Distance times X plus Y runs from 0 to 1 across the haze: 20 to 120 gives 0.01 and -0.2. The
    /// floor of 1 avoids dividing by zero.
    /// </summary>
    public readonly Vector4 HazeRange = new Vector4(1, -light.HazeStart, 0, 0) / MathF.Max(1, light.HazeEnd - light.HazeStart);
    public readonly Vector4 Eye = new(view.Position, 1);
}
