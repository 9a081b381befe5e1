namespace Hexbury.Platform.Ui;

/// <summary>How a partly filled picture is cut.</summary>
public enum FillKind { None, Horizontal, Vertical, Radial }

/// <summary>Something drawn, in a colour.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }
}

/// <summary>Puts pictures up one after another, all of which a window can make before the first of them is shown.</summary>
public interface IShowsInTurn
{
    IEnumerable<Texture?> InTurn { get; }
}

/// <summary>
/// A texture, or a plain colour, over its rectangle. A <see cref="Drawing"/> with a border is stretched in nine slices.
/// </summary>
public sealed class Picture : Graphic
{
    public Texture? Texture;
    public bool KeepAspect;
    public bool BlocksPointer;

    /// <summary>Fills from the left, from the bottom, or clockwise from the top.</summary>
    public FillKind FillKind;

    public bool FillReversed;

    /// <summary>How much is shown, from 0 to 1, when it has a <see cref="FillKind"/>.</summary>
    [field: Saved]
    public float Fill { get; set => field = Numbers.Clamp01(value); } = 1;

    internal override bool TakesPointer => BlocksPointer;
}

/// <summary>A band of light that sweeps over the picture on its object, in real time.</summary>
public sealed class Shine : Component
{
    public float Duration = 0.8f;
    public float Rest = 1.4f;
    public bool IsPlaying = true;

    /// <summary>How far across the band is; at 0 and 1 it is out of sight.</summary>
    public float Factor;

    float time;

    public void Play() => (IsPlaying, time) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        time = Numbers.Wrap(time + Clock.Step, Duration + Rest);
        Factor = Numbers.Clamp01(time / Duration);
    }
}
