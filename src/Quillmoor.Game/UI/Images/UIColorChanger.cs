/*
 * Recolours a group of images through one material, driven by three sliders. The first frame hands
 * that material to the images, and each later change rewrites its adjustment vector and the three
 * labels.
 */
using System.Globalization;

namespace Quillmoor.UI;

/// <summary>A panel for trying hue, saturation and brightness on some images.</summary>
public sealed class UIColorChanger : Component
{
    public Image[] images = [];
    public Material? colorMaterial;
    public Slider? sliderHUE;
    public Slider? sliderSaturation;
    public Slider? sliderBright;
    public Label HUEText = null!;
    public Label SaturationText = null!;
    public Label BrightText = null!;

    /// <summary>For a slider, which tells its new value.</summary>
    public void OnChange(float _) => OnChange();

    public void OnChange()
    {
        // With any slider or the material missing, neither the colour nor the labels change.
        if (sliderHUE == null || sliderSaturation == null || sliderBright == null || colorMaterial == null)
            return;

        colorMaterial.SetVector("_HSLAAdjust", new Vector4(sliderHUE.Value, sliderSaturation.Value, sliderBright.Value, 0));
        // The invariant culture keeps a decimal point in every locale, as in 0.5.
        HUEText.Text = sliderHUE.Value.ToString(CultureInfo.InvariantCulture);
        SaturationText.Text = sliderSaturation.Value.ToString(CultureInfo.InvariantCulture);
        BrightText.Text = sliderBright.Value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        foreach (var image in images)
            image.Material = colorMaterial;
        // Brings material and labels in line with the sliders' starting values, before any is
        // moved.
        OnChange();
    }
}
