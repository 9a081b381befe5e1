/*
 * Builds the two screens of Proposal: the quiz on Gorvin's tablet and the keypad that flies his
 * drone. A passed quiz shows the codes on the tablet and reveals the same codes on a memo beside
 * the keypad. The keys send letters to a DroneCodeChecker, and CodeLamps reads its code back every
 * frame to colour the lamps. Keys is the one table behind key, lamp and code colours, so its names
 * need different first letters.
 */
namespace Hexbury.Content.Episodes;

/// <summary>The quiz and the drone's remote of <see cref="Proposal"/>.</summary>
static class ProposalScreens
{
    /// <summary>A code is written in these keys' first letters.</summary>
    public static readonly (string Name, Colour Colour)[] Keys =
    [
        ("Blue", Tone.Blue.Colour), ("Green", Tone.Green.Colour), ("Orange", Tone.Orange.Colour), ("Pink", Palette.Pink),
        ("Yellow", Palette.Butter),
    ];

    /// <summary>
    /// Right is the index of the true answer, counted from 0: in the first question 1 means "Plum".
    /// Moving an answer means changing this number too.
    /// </summary>
    static readonly (string Text, string[] Answers, int Right)[] Questions =
    [
        ("What colour is my darling's cardigan?", ["Mint", "Plum", "Sky blue"], 1),
        ("No running, no laughing and no... what, say the rules in her hall?", ["Singing", "Sweets", "Children"], 2),
        ("What is the diploma in her study for?", ["Strictness", "Kindness", "Ballet"], 0),
    ];

    /// <summary>
    /// Kept only for the codes it starts with, which AddCodes prints. The remote has a checker of
    /// its own, so codes set on that one would not appear on the papers.
    /// </summary>
    static readonly DroneCodeChecker Codes = new();

    public static SceneObject Quiz(Layout m, Moment passed, Moment flunked)
    {
        var screen = m.GadgetScreen("Tablet").With(new LevelBasedUI());
        var glass = screen.AddDevice(900, 560, Tone.Red);
        glass.AddPicture(Gadgets.GorvinFace, 110).At(Anchor.TopLeft, 30, -16);
        glass.AddHeading("Only Gorvin would know...", 40, 620).At(40, 182);

        // The passed trigger is tied to this sheet and not to the "Got it" button, so the quiz
        // counts as passed as soon as the codes are shown.
        var reward = glass.AddSheet("Codes").Hidden().ShowsAlongside(passed.Play(Sounds.Reward).Trigger);
        AddCodes(reward.AddCell(640, 230).At(0, -4), 56);
        reward.AddButton("Got it").At(0, -180).WithKey(Key.Enter).Hides(screen);

        var quiz = glass.AddSheet("Quiz").Add(new RandomQuestionController { EnableObjectOnQuestionsComplete = reward });
        foreach (var (text, answers, right) in Questions)
        {
            var question = quiz.AddSheet("Question").Hidden();
            question.AddCell(760, 170).At(0, 24).Popping().AddText(text, 32, 700, 140).Bold().At(0, 3);
            foreach (var (index, answer) in answers.Index())
            {
                // The buttons stand at -260, 0 and 260. Subtracting 1 centres three answers, so a
                // fourth would need new spacing.
                var button = question.AddButton(answer, Tone.Blue, height: 72).At((index - 1) * 260, -130);
                // A right answer goes to the question controller, while a wrong one sets off
                // flunked and shuts the screen. Proposal turns flunked into the horn that lures
                // Vexa.
                if (index == right) button.Calls(quiz, nameof(quiz.OnQuestionAnsweredCorrectly)).ClickSound = Sounds.Coin;
                else button.Shows(flunked.Trigger).Hides(screen).ClickSound = Sounds.Denied;
            }
            question.AddText("A wrong answer locks the tablet, loudly.", 20, 600).At(0, -208);
            quiz.Questions.Add(question);
        }
        return screen;
    }

    public static DroneCodeChecker Remote(Layout m, Moment codesKnown)
    {
        var screen = m.GadgetScreen("Remote").With(new LevelBasedUI());
        // The child is found by its name, so whatever GadgetScreen builds must go on holding one
        // called Dim.
        screen.Child("Dim").Hide();
        var remote = screen.Add<DroneCodeChecker>();
        var card = screen.AddCard(760, 250).At(Anchor.Bottom, 0, 16).Popping();
        // Closing also empties the code, so a half-typed one is not waiting when the screen is
        // opened again.
        card.AddCloseButton().Calls(remote, nameof(remote.emptycode)).Hides(screen);

        var slots = card.AddWell(380, 70).At(-90, 62);
        card.AddButton("Clear", Tone.Dark, Icon.Retry, 170, 58).At(210, 62).Calls(remote, nameof(remote.emptycode));
        var lamps = screen.Add(new CodeLamps { Remote = remote });
        foreach (var (index, (name, colour)) in Keys.Index())
        {
            lamps.Lamps.Add(slots.AddPicture(Badges.Disc, 46).At((index - 2) * 68, 0));
            // The key sends only the first letter of its name, "O" for Orange, the same letter by
            // which ColourOf finds the colour.
            var key = card.AddRoundButton(Icon.Heart, Tone.Cream, 88).Named(name).At((index - 2) * 132, -26)
                .Calls(remote, nameof(remote.AddString), name[..1]);
            key.Emblem.Tinted(colour);
            card.AddText(name, 20, 120).Bold().At((index - 2) * 132, -86);
        }

        var memo = screen.AddCell(420, 150, Tone.Yellow).At(Anchor.TopLeft, 24, -24).Rolled(2);
        AddCodes(memo, 36);
        codesKnown.Reveal(memo.Owner);
        return remote;
    }

    /// <summary>
    /// Looks a letter up among the keys' first letters, minding the case. A letter that no key
    /// begins with gives the faded tone, and CodeLamps relies on this for its unlit lamps.
    /// </summary>
    public static Colour ColourOf(char letter)
    {
        foreach (var (name, colour) in Keys)
            if (name[0] == letter) return colour;
        return Tones.Faded;
    }

    /// <summary>
    /// Everything is measured in disc sizes, so one layout serves the tablet at 56 and the memo at
    /// 36. At 36 the discs are 43.2 apart, with the first at -10.8, and the titles stand to the
    /// left at -118.8.
    /// </summary>
    static void AddCodes(Picture paper, float size)
    {
        foreach (var (title, code, y) in new[] { ("Proposal", Codes.proposalcode, 0.9f),
            ("Guard mode", Codes.AttackCode, -0.7f) })
        {
            paper.AddText(title, size * 0.58f, size * 4).Bold().At(-size * 3.3f, y * size);
            foreach (var (index, letter) in code.Index())
            {
                paper.AddPicture(Badges.Disc, size).Tinted(ColourOf(letter)).At((index * 1.2f - 0.3f) * size, y * size)
                    .AddText($"{letter}", size * 0.55f, size).Bold();
            }
        }
    }
}

/// <summary>Lights a lamp in the colour of each key pressed so far.</summary>
public sealed class CodeLamps : Component
{
    public required DroneCodeChecker Remote;
    public List<Picture> Lamps = [];

    protected override void OnFrame()
    {
        // Polling the code means that clearing it puts the lamps out with no further call. With
        // the code "OY" the first two lamps turn orange and yellow, and the other three ask for a
        // space, which matches no key and gives the faded tone. Letters beyond the last lamp are
        // not shown.
        for (var i = 0; i < Lamps.Count; i++) Lamps[i].Colour =
            ProposalScreens.ColourOf(i < Remote.code.Length ? Remote.code[i] : ' ');
    }
}
