namespace CheatSystem;

/// <summary>The developer's switches. They last for the process and are never saved; one without a value changes nothing.</summary>
public static class CheatDI
{
    public static bool? hideGameUI;
    public static bool? enableEditBattleBoard;

    static CheatDI() => ProcessState.OnReset(() => hideGameUI = enableEditBattleBoard = null);
}
