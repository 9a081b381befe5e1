using System.Globalization;

namespace Hexbury_5;

/// <summary>Small helpers that the whole game leans on.</summary>
public sealed class UtilityMethods : Component
{
    /// <summary>Types onto the end of the label in real time, so it goes on while the game is paused.</summary>
    public static IEnumerable<Wait> TypeProceduralText(Label label, string dataText, float Time)
    {
        label.PrepareFor(dataText);
        var began = Clock.RealTime;
        for (var i = 0; i < dataText.Length; i++)
        {
            // Each letter is timed from the start, or letters quicker than a step would drag the line out.
            var early = began + Time * i / dataText.Length - Clock.RealTime;
            if (early > Clock.Step / 2) yield return Wait.RealSeconds(early);
            label.Text += dataText[i];
        }
        label.Text = dataText;
        yield return Wait.Frame;
    }

    /// <summary>Brings angles from 0 to 360 into -180 to 180.</summary>
    public static Vector3 ClampedEulerAngles(Vector3 angles)
    {
        return new Vector3(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));

        static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
    }

    public static int GetItemValue(ItemName item) => (int)item;

    public static SceneObject GetActualObject(SceneObject target) => target;

    public static double TimeDifferenceInSeconds(DateTime From, DateTime To) => (From - To).TotalSeconds;

    public static void PutFullStopAtEndOfLine(ref string line)
    {
        line = line.Trim();
        if (line is [.., not '.']) line += ".";
    }

    public static int GetSecondsFromTimeString(string Time) =>
        DateTime.TryParse(Time, CultureInfo.InvariantCulture, out var time) ? time.Second : 0;

    /// <summary>The item whose name has the most letters in the same places; the earlier one on a tie.</summary>
    public static ItemName SearchMatchingName(string name)
    {
        var (best, bestScore) = (ItemName.NONE, 0);
        foreach (var item in Enum.GetValues<ItemName>())
        {
            var score = name.ToLowerInvariant().Zip(item.ToString().ToLowerInvariant()).Count(pair => pair.First == pair.Second);
            if (score > bestScore) (best, bestScore) = (item, score);
        }
        return best;
    }

    public T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var copy = (T)Activator.CreateInstance(source.GetType())!;
        foreach (var field in source.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(source));
        return destination.Add(copy);
    }
}
