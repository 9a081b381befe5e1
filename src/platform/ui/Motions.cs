namespace Hexbury.Platform.Ui;

/// <summary>Springs its object up to full size, and fades its group in, each time it is shown. It runs in real time.</summary>
public sealed class PopIn : Component
{
    public float Delay;
    public float Duration = 0.28f;
    public float FromScale = 0.8f;
    public SoundSource? Sound;

    float time;

    protected override void OnEnable() => Show(time = -Delay - Clock.Step / 2);

    protected override void OnFrame()
    {
        if (time >= Duration) return;
        if (time < 0 && time + Clock.Step >= 0) Sound?.Play();
        Show(time += Clock.Step);
    }

    void Show(float seconds)
    {
        var t = Numbers.Clamp01(seconds / Duration);
        var spring = 1 + 3.2f * MathF.Pow(t - 1, 3) + 2.2f * MathF.Pow(t - 1, 2);
        if (FromScale != 1) Owner.LocalScale = new Vector3(FromScale + (1 - FromScale) * spring);
        Owner.Find<UiGroup>()?.Alpha = Numbers.Clamp01(t * 2.5f);
    }
}

/// <summary>Keeps its object alive with a bob, a throb, a rock or a steady spin, in real time.</summary>
public sealed class Sway : Component
{
    public float Period = 1.2f;
    public Vector2 Bob;
    public float Throb;
    public float RockDegrees;
    public float SpinDegreesPerSecond;

    float time;
    float wave;

    protected override void OnFrame()
    {
        time += Clock.Step;
        var before = wave;
        wave = MathF.Sin(time / Period * MathF.Tau);
        if (Bob != default) Owner.LocalPosition += new Vector3(Bob * (wave - before), 0);
        if (Throb != 0) Owner.LocalScale = new Vector3(1 + Throb * wave);
        if (RockDegrees != 0 || SpinDegreesPerSecond != 0)
            Owner.LocalEuler = new Vector3(0, 0, RockDegrees * wave - SpinDegreesPerSecond * time);
    }
}

/// <summary>Lets its object's children flutter down the window, and start again from the top, in real time.</summary>
public sealed class Flutter : Component
{
    const float GoldenRatio = 0.618034f;

    /// <summary>In window heights a second.</summary>
    public float Speed = 0.2f;

    float time;

    protected override void OnFrame()
    {
        time += Clock.Step;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var (piece, own) = (Owner.Children[i], Numbers.Wrap(i * i * GoldenRatio, 1));
            var fallen = MathF.Max(0, time * Speed * (1 + own) - Numbers.Wrap(i * 0.377f, 1));
            var rect = piece.Get<UiRect>();
            rect.AnchorMin = rect.AnchorMax =
                new Vector2(Numbers.Wrap(i * GoldenRatio, 1) + 0.012f * MathF.Sin(time * 3 + i),
                    1.05f - Numbers.Wrap(fallen, 1.1f));
            piece.LocalEuler = new Vector3(time * (200 + 200 * own), 0, i * 47 + time * 90);
        }
    }
}
