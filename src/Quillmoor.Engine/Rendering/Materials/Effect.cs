namespace Quillmoor.Engine.Rendering;

/// <summary>What a <see cref="Material"/> does to a picture, and the named values that it reads.</summary>
public enum Effect
{
    /// <summary>Only the material's colour.</summary>
    Plain,

    /// <summary>Adds light to what lies behind.</summary>
    Additive,

    /// <summary>A slanted band of light: "_ShineLocation" (0 to 1), "_ShineWidth" (or "_ShineWith") and "_Power".</summary>
    Shine,

    /// <summary>
    /// Cuts the shape of "_MaskTex" out of the picture, or with "_MaskAdditive" 1 keeps only that shape. "_MaskCenterX/Y" and
    /// "_MaskSizeX/Y" are in screen pixels; "_MaskPivotX/Y", "_MaskScaleX/Y", "_FlipXY" and "_MaskOpacity" adjust it.
    /// </summary>
    Mask,

    /// <summary>"_HSLAAdjust" shifts hue (in turns), saturation and lightness; a saturation of -1 is grey.</summary>
    Hsl,

    /// <summary>Shows the picture where the alpha of "_MaskTex", stretched over it, exceeds "_CutOff", fading over "_Softness".</summary>
    SoftMask,

    /// <summary>A round hole at "_CircleCenterX", "_CircleCenterY" of "_CircleRadius", in screen pixels.</summary>
    CircleHole,
}
