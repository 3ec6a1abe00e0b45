using Tavix.RxSystem;

namespace CheatSystem;

/// <summary>The developer's switches. They last for the process and are never saved; one without a value changes nothing.</summary>
public static class CheatDI
{
    private const string PasswordSetting = "cheat.password";
    private const string PassPhraseSetting = "cheat.passPhrase";

    /// <summary>Emits true when the menu is unlocked.</summary>
    public static readonly Subject<bool> onCheatStateChanged = Subject<bool>.ProcessWide();

    public static bool cheatEnabled;
    public static bool enableCheatUiInGame;
    public static bool? hideGameUI;
    public static bool? enableEditBattleBoard;

    static CheatDI() => ProcessState.OnReset(() =>
    {
        (cheatEnabled, enableCheatUiInGame) = (false, false);
        hideGameUI = enableEditBattleBoard = null;
    });

    /// <summary>Compared exactly, case included. Neither it nor what is typed against it is ever written anywhere.</summary>
    public static bool IsPassword(string typed) => typed == Application.Settings.Get<string>(PasswordSetting);

    public static bool IsPassPhrase(string typed) => typed == Application.Settings.Get<string>(PassPhraseSetting);
}
