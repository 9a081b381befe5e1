namespace Hexbury.Core;

/// <summary>Something that repeats a step in game time for as long as it is enabled.</summary>
public abstract class Repeater : Component
{
    protected void Every(float seconds, Action step)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                step();
            }
        }
    }

    protected override void OnDisable() => StopRoutines();
}

/// <summary>Swaps its picture between two: a picture on a screen, or the texture of a model in the world.</summary>
public sealed class Blink : Repeater, IShowsInTurn
{
    public Texture One;
    public Texture two;
    public float speed = 0.2f;

    bool second;

    public IEnumerable<Texture?> InTurn => [One, two];

    protected override void OnEnable()
    {
        second = false;
        Every(speed, () => Show((second = !second) ? two : One));
    }

    // Stopped halfway, it would leave the second picture up for good.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (second) Show(One);
        second = false;
    }

    void Show(Texture texture)
    {
        if (Owner.Find<Picture>() is { } picture) picture.Texture = texture;
        else Owner.Get<Model>().Texture = texture;
    }
}

/// <summary>Shows its objects one after another.</summary>
public sealed class PlayGIF : Repeater
{
    const float FrameTime = 0.05f;

    public SceneObject[] gifSprites = [];

    int count;

    protected override void OnEnable()
    {
        count = 0;
        if (gifSprites.Length > 0) Every(FrameTime, Turn);
    }

    void Turn()
    {
        gifSprites[(count + gifSprites.Length - 1) % gifSprites.Length].Hide();
        gifSprites[count].Show();
        count = (count + 1) % gifSprites.Length;
    }
}

/// <summary>Shows pictures at random.</summary>
public sealed class ShuffleSprites : Repeater, IShowsInTurn
{
    public float waitTime = 1;
    public Picture myImage;
    public List<Texture> sprites = [];

    public IEnumerable<Texture?> InTurn => sprites;

    protected override void OnEnable() => Every(waitTime, () =>
    {
        if (sprites.Count > 0) myImage.Texture = Chance.Pick(sprites);
    });
}

/// <summary>Shows its pictures in turn, starting with the second. With none, the picture stays as it is.</summary>
public sealed class ChangeImagesAnimation : Repeater, IShowsInTurn
{
    const float FrameTime = 0.8f;

    public List<Texture> spritesForAnimation = [];

    public IEnumerable<Texture?> InTurn => spritesForAnimation;

    protected override void OnEnable()
    {
        var (myImage, shown) = (Owner.Get<Picture>(), 0);
        Every(FrameTime, () =>
        {
            var count = spritesForAnimation.Count;
            if (count > 0) myImage.Texture = spritesForAnimation[shown = (shown + 1) % count];
        });
    }
}

/// <summary>Runs a sequence of pictures on a screen.</summary>
public sealed class CanvasSpriteSeq : Component, IShowsInTurn
{
    public Picture img;
    public Texture[] sequenceSprites = [];
    public float waitBetweenSequence = 0.1f;
    public float duration;
    public int index;

    public IEnumerable<Texture?> InTurn => sequenceSprites;

    public void Animate()
    {
        if (sequenceSprites.Length == 0) return;
        img.Texture = sequenceSprites[index];
        index = (index + 1) % sequenceSprites.Length;
    }

    public void Hide() => Owner.Hide();

    protected override void OnEnable()
    {
        CallRepeating(nameof(Animate), waitBetweenSequence, waitBetweenSequence);
        CallLater(nameof(Animate), duration);
    }

    protected override void OnDisable() => CancelCalls();
}

/// <summary>Fills its picture in tenths, to just short of full.</summary>
public sealed class spinComplete : Component
{
    const float Step = 0.1f;

    float counter;

    protected override void OnEnable() => Run(Fill());

    IEnumerable<Wait> Fill()
    {
        for (counter = 0; counter < 1; counter += Step)
        {
            Owner.Get<Picture>().Fill = counter;
            yield return Wait.Seconds(Step);
        }
    }
}
