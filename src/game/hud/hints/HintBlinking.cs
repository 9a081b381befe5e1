/*
 * Polls for a hint that can be revealed and, once there is one, makes the button flash and beep in
 * bursts. Enabling starts CheckHintAvailability, which hands over to ChangeHintBtnSprite when
 * isHintAvailable turns true. That flag is written only by the poll, so the flashing does not end
 * by itself: ResetHintBlinking stops the routines and starts the poll afresh, as HintManager has
 * it do after a reveal.
 */
namespace Hexbury.Hud;

/// <summary>Makes the hints button flash and beep, in bursts, while there is a hint to be had.</summary>
public sealed class HintBlinking : Component
{
    const int FlashesInBurst = 6;
    const int HalfBlinksBetweenBursts = 150;
    static readonly Colour Red = new(1, 0, 0);

    public int timetoWaitBeforeCheck;
    public float timeForBlinkingDelay = 0.2f;
    public Picture hintBtnImage;
    public Texture hintSprite1, hintSprite2;
    public SoundSource hintBlinkingAudioSource;

    public bool isHintAvailable { get; private set; }

    public void ResetHintBlinking()
    {
        StopRoutines();
        Rest();
        Run(CheckHintAvailability(timetoWaitBeforeCheck));
    }

    public IEnumerable<Wait> CheckHintAvailability(float waitTime)
    {
        do
        {
            yield return Wait.Seconds(waitTime);
            isHintAvailable = GameManager.Instance.hintManager.IsHintAvailable();
        }
        while (!isHintAvailable);
        Run(ChangeHintBtnSprite(timeForBlinkingDelay));
    }

    public IEnumerable<Wait> ChangeHintBtnSprite(float delay)
    {
        while (isHintAvailable)
        {
            Owner.Get<ScaleAnim>().Enabled = true;
            for (var flash = 0; flash < FlashesInBurst; flash++)
            {
                yield return Wait.Seconds(delay);
                (hintBtnImage.Texture, hintBtnImage.Colour) = (hintSprite1, Colour.White);
                yield return Wait.Seconds(delay);
                hintBlinkingAudioSource.Play();
                (hintBtnImage.Texture, hintBtnImage.Colour) = (hintSprite2, Red);
            }
            Rest();
            // With the default delay of 0.2, a burst takes 6 × 2 × 0.2 = 2.4 seconds and this
            // pause 150 × 0.2 = 30.
            yield return Wait.Seconds(HalfBlinksBetweenBursts * delay);
        }
    }

    protected override void OnEnable()
    {
        (hintBtnImage.Texture, hintBtnImage.Colour) = (hintSprite1, Colour.White);
        Run(CheckHintAvailability(timetoWaitBeforeCheck));
    }

    void Rest()
    {
        // The animation goes off before the scale is put back, or it could leave the button at
        // some other size.
        Owner.Get<ScaleAnim>().Enabled = false;
        Owner.LocalScale = Vector3.One;
        (hintBtnImage.Texture, hintBtnImage.Colour) = (hintSprite1, Colour.White);
    }
}
