namespace Hexbury.Platform.Tweens;

/// <summary>The easing curves. Content stores them by these numbers.</summary>
public enum Ease
{
    InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart, InOutQuart, InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine, InExpo, OutExpo, InOutExpo, InCirc, OutCirc, InOutCirc, Linear, Spring,
    InBounce, OutBounce, InOutBounce, InBack, OutBack, InOutBack, InElastic, OutElastic, InOutElastic, Punch,
}

public enum Looping { None, Loop, PingPong }

/// <summary>The curves' formulas. Each family is its "in" curve, mirrored for "out" and joined for "in-out".</summary>
public static class Curves
{
    /// <summary>Runs from 0 at t = 0 to 1 at t = 1, except <see cref="Ease.Punch"/>, which rings back to 0.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return ease == Ease.Punch ? 0 : 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Spring) return 1 - (1 - t) * MathF.Exp(-3.5f * t) * MathF.Cos(t * 4.5f * MathF.PI);
        if (ease == Ease.Punch) return (1 - t) * MathF.Exp(-3 * t) * MathF.Sin(t * 6 * MathF.PI);

        var form = (ease < Ease.Linear ? ease - Ease.InQuad : ease - Ease.InBounce) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounces(1 - t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => MathF.Pow(2, 10 * t - 10) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
    };

    // A fall and three ever smaller hops, each a parabola.
    static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (middle, dip) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 1 / 4f) : x < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return (x - middle) * (x - middle) + 1 - dip;
    }
}
