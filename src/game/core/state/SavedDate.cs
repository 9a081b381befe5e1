using System.Globalization;

namespace Hexbury.Core;

/// <summary>The one form in which dates are saved, whatever the user's culture.</summary>
public static class SavedDate
{
    const string Form = "yyyy-MM-dd HH:mm:ss";

    public static string Now => Write(Clock.Now);

    public static string Write(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that cannot be read, which counts as never saved.</summary>
    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
