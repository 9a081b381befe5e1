using System.CommandLine;

namespace Hexbury.Playtest;

/// <summary>Trades coins for goods and saves, over and over, until it is killed: the subject of the crash test.</summary>
sealed class SaveVerb : IVerb
{
    public const int Fortune = 1_000_000;

    public Command Describe()
    {
        var home = new Argument<string>("home");
        var command = new Command("keep-saving") { home };
        command.Hidden = true;
        command.SetAction(given =>
        {
            PreferenceStore.Open(given.GetRequiredValue(home));
            for (var trades = 0; trades < 20_000; trades++)
            {
                PreferenceStore.SetInt("coins", PreferenceStore.GetInt("coins", Fortune) - 1);
                PreferenceStore.SetInt("goods", PreferenceStore.GetInt("goods") + 1);
                PreferenceStore.Flush();
                if (trades == 0) Console.WriteLine("saving");
            }
        });
        return command;
    }
}
