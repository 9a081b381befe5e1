namespace Hexbury.Playtest;

// What both kinds of match have in common.
sealed partial class Tester
{
    public static GameManagerMultiplayer Referee => GameManagerMultiplayer.Instance;
    public static ControlsAdapter? Rival => ThisMatch.AvatarOf(ThisMatch.OtherRole);
    public static bool HasGift => Referee.exitColliders.Shown;

    /// <summary>A match takes the controls away at any moment, whatever the player was in the middle of.</summary>
    static bool IsOutOfMatch => CentralVariables.IsMulti && !Mouse.IsCaptured;

    public string? ShotFolder => camera?.Folder;

    public static void SaveWithCoins(int coins)
    {
        SaveAsReturning();
        PreferenceManager.CoinsBalance = coins;
    }

    public void OpenVersus()
    {
        Until(() => SceneNames.Menu.IsCurrent || Adverts.Showing != null);
        DismissInterstitial();
        UntilScene(nameof(SceneNames.Menu));
        Click("Versus");
    }

    /// <summary>Runs to a point for as long as the match is in the player's hands.</summary>
    public void RunTo(Vector3 goal, float within = 0.5f, Func<bool>? orUntil = null)
    {
        Stepped += Sprint;
        WalkTo(goal, within, () => !Mouse.IsCaptured || orUntil?.Invoke() == true);
        Stepped -= Sprint;
        Release(Key.Shift);
        Step(2);

        // A sprint goes straight ahead whatever else is held, so it is for the straight stretches.
        void Sprint()
        {
            if (Keyboard.IsDown(Key.W) && Body.Velocity.Flat.Length() > 0.9f) Hold(Key.Shift);
            else Release(Key.Shift);
        }
    }

    /// <summary>Fetches one of the gift boxes, unless the match ends on the way.</summary>
    public void Steal(int index)
    {
        var box = Referee.mLevelDataMultiplayer.mCollectable[index];
        foreach (var spot in SpotsAt(box).Take(4).ToList())
        {
            if (!Mouse.IsCaptured || HasGift) return;
            RunTo(spot, within: 0.3f);
            LookAt(box);
            Wait(0.15f);
            if (!box.Get<InteractableMultiplayer>().alreadyDetected) continue;
            Shot("gift box");
            Press(Key.E);
        }
    }

    public void CheckResult(string words, int coins)
    {
        Until(() => Sees(words), what: $"the words '{words}'");
        Check(Wallet.Coins == coins, $"{coins} coins after '{words}', not {Wallet.Coins}");
    }
}
