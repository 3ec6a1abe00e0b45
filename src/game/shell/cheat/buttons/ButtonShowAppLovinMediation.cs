namespace CheatSystem;

/// <summary>The same as <see cref="ButtonCheat_OpenAppLovinMediationDebugger"/>, under the name that older menus use.</summary>
public sealed class ButtonShowAppLovinMediation : ButtonCheat_OpenAppLovinMediationDebugger;
