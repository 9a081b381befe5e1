namespace Hexbury.Core;

/// <summary>Sets the sky's hour and tints materials to match.</summary>
public sealed class DayNightCycle : Component
{
    const float HoursInDay = 24;

    public List<mMaterialColor> generalMaterialData = [];
    public Atmosphere sky;
    public float DayNightSlider;

    /// <summary>The part of the day that has passed. Reading it brings the sky up to date.</summary>
    public float Timeline => (sky.TimeOfDay = DayNightSlider) / HoursInDay;

    public void setTime(float time)
    {
        DayNightSlider = time;
        var passed = Timeline;
        foreach (var entry in generalMaterialData) entry.Mat.Colour = entry.colorValues.At(passed);
    }
}

/// <summary>A material and its colours through the day.</summary>
public sealed class mMaterialColor
{
    public Material Mat;
    public mColorValues colorValues = new();
}

/// <summary>A colour at the start, the peak and the end of the day.</summary>
public sealed class mColorValues
{
    const float Peak = 0.6f;

    public Colour colorStartValue;
    public Colour colorPeakValue;
    public Colour colorEndValue;

    public Colour At(float passed) =>
        passed <= Peak ? colorStartValue.Mix(colorPeakValue, passed) : colorPeakValue.Mix(colorEndValue, passed);
}
