/*
 * Builds three small popups: a rating question, a trailer question and a birthday form. The first
 * two end in AddAnswers, which ties a yes and a no button to methods of the popup's own component
 * by name. The birthday form has three lists instead, each a ChoiceList that its up and down
 * buttons step through, and a button that submits them.
 */
using System.Globalization;

namespace Hexbury.Content.Screens;

/// <summary>The popups that ask one short question.</summary>
public static class SmallPopups
{
    const int FirstYear = 1930;
    const int LastYear = 2030;
    /// <summary>
    /// Must lie between FirstYear and LastYear, since it becomes an index: 2012 - 1930 = 82 of the
    /// 101 years.
    /// </summary>
    const int UsualYear = 2012;

    public static readonly Template RateUs = new("Rate us", () =>
    {
        var popup = Kit.NewPopup("Rate us", "Enjoying Hexbury?", 660, 380, Tone.Yellow);
        var rules = popup.Root.Add<RateUsPanel>();
        for (var i = 0; i < 5; i++) popup.Card.AddPicture(Badges.Star, 84).At((i - 2) * 92, 70).Popping(0.08f * i, 0.2f);
        popup.Card.AddText("Vexa gives it nought out of ten. What about you?", 24, 580).At(0, -12);
        AddAnswers(popup, rules, ("Rate it", nameof(rules.RateUsButtonPressed)), nameof(rules.HideRateUsPanel));
        return popup.Root;
    });

    /// <summary>
    /// Returns the component and not the popup, so that a caller can hand it to whatever asks for
    /// the trailer. The popup starts hidden.
    /// </summary>
    public static TrailerPanel AddTrailer(SceneObject screen)
    {
        var popup = screen.AddPopup("Trailer", "Watch the trailer?", 660, 380, Tone.Blue);
        var rules = popup.Root.Hidden().Add<TrailerPanel>();
        popup.Card.AddPicture(Badges.Emblem(Icon.Video, Tone.Blue), 120).At(0, 72);
        popup.Card.AddText("It opens in your web browser.", 24, 560).At(0, -16);
        AddAnswers(popup, rules, ("Watch", nameof(rules.ViewEpisodeTrailerConfirmed)), nameof(rules.ViewEpisodeTrailerCancel));
        return rules;
    }

    public static void AddBirthDate(SceneObject screen)
    {
        var popup = screen.AddPopup("Birthday", "When were you born?", 720, 440, Tone.Teal);
        var lists = popup.Card.AddRow(18).At(0, 44);
        // MonthNames has 13 entries to allow for calendars with a thirteenth month, so Take(12)
        // leaves the extra one out. The invariant culture gives the same names on every machine.
        var rules = popup.Root.Add(new GetBirthDate
        {
            m_Day = AddChoices(lists, Numerals(1, 31), 0),
            m_Month = AddChoices(lists, CultureInfo.InvariantCulture.DateTimeFormat.MonthNames.Take(12), 0),
            m_Year = AddChoices(lists, Numerals(FirstYear, LastYear), UsualYear - FirstYear),
            m_SubmitBtn = popup.Card.AddButton("Submit").At(Anchor.Bottom, 0, 36).WithKey(Key.Enter),
        });
        popup.Card.AddText("Your answer is not kept or sent anywhere.", 20, 600).Tinted(Tones.Faded).At(0, -84);
        rules.m_SubmitBtn.Calls(rules, nameof(rules.getDate));
    }

    /// <summary>
    /// Both ends are included, hence the + 1: from 1 to 31 it counts 31 numbers.
    /// </summary>
    static IEnumerable<string> Numerals(int first, int last) => Enumerable.Range(first, last - first + 1).Select(n => $"{n}");

    static ChoiceList AddChoices(Entity row, IEnumerable<string> choices, int chosen)
    {
        var box = row.AddBox("Choice", 190, 190);
        var list = box.Add(new ChoiceList { choices = [.. choices], chosen = chosen });
        // Reads the starting text by index, so choices must not be empty and chosen must lie
        // inside it, or this throws.
        list.label = box.AddWell(190, 62).AddText(list.choices[chosen], 27, 176).Bold();
        box.AddRoundButton(Icon.Up, size: 54).At(Anchor.Top).Calls(list, nameof(list.Step), 1);
        box.AddRoundButton(Icon.Down, size: 54).At(Anchor.Bottom).Calls(list, nameof(list.Step), -1);
        return list;
    }

    /// <summary>
    /// Operations are method names on rules, best passed with nameof so that a rename carries
    /// through. Enter accepts and Escape declines.
    /// </summary>
    static void AddAnswers(Popup popup, Component rules, (string Text, string Operation) yes, string declines)
    {
        var row = popup.Card.AddRow(24).At(Anchor.Bottom, 0, 40);
        row.AddButton("Not now", Tone.Orange).WithKey(Key.Escape).Calls(rules, declines);
        row.AddButton(yes.Text).WithKey(Key.Enter).Calls(rules, yes.Operation);
    }
}
