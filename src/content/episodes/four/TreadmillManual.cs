/*
 * Builds the manual's page as a popup with one row for each wire, showing its picture, its speed
 * and a bar chart.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Episodes;

/// <summary>The page of the manual that tells what each wire does.</summary>
static class TreadmillManual
{
    /// <summary>
    /// The order must match TreadmillProps.Wires, since a row's index picks its icon and is
    /// compared with Turbo for the highlight. Bars counts up to six.
    /// </summary>
    static readonly (string Wire, string Speed, string Remark, int Bars)[] Rows =
    [
        ("RED wire", "Snail", "For reading on the move.", 1),
        ("GREEN wire", "Granny", "A light glow may occur.", 2),
        ("BLUE wire", "CHEETAH", "Factory tests only. NEVER fit this!", 6),
    ];

    public static Popup AddTo(Layout m)
    {
        var manual = m.Reading("Trot-o-Matic 3000", 820, 540, new TreadmilManual());
        manual.Card.AddText("Chapter 9: Choosing your speed", 26, 700).Bold().At(0, 192);
        foreach (var (i, (wire, speed, remark, bars)) in Rows.Index())
        {
            // Rows are centred at 104, -16 and -136, leaving 8 between cards 112 high.
            var row = manual.Card.AddCell(730, 112, i == TreadmillProps.Turbo ? Tone.Yellow : Tone.Cream).At(0, 104 - i * 120);
            row.AddPicture(TreadmillProps.Wires[i].Icon, 96).At(-300, 2);
            row.AddText($"{wire}: {speed}", 26, 370).Bold().Aligned(Anchor.Left).At(-55, 20);
            row.AddText(remark, 20, 370).Aligned(Anchor.Left).At(-55, -16);
            for (var bar = 0; bar < 6; bar++)
            {
                // Each bar is 10 taller and its centre 5 higher than the last, so they share a
                // base at -33. Bars beyond the row's count stay as faint outlines of the full
                // scale.
                row.AddSurface(Skins.Plain, 24, 22 + bar * 10).At(165 + bar * 31, bar * 5 - 22)
                    .Tinted(bar < bars ? Leaf.Mix(Red, bar / 5f) : Ink.WithAlpha(0.13f));
            }
        }
        manual.Card.AddText("Open the motor with a screwdriver. Keep spare wires in a cool cellar.", 20, 730).At(0, -222);
        return manual;
    }
}
