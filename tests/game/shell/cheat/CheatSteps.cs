/*
 * Adds to CampaignGame the clicks and typing that lead a test from the running game to the cheat
 * menu, with helpers to close windows and read toasts. OpenCheatMenu chains them: TapHiddenCorner,
 * then Type if cheats are still locked, then the button that opens the menu.
 */
using CheatSystem;
using Tavix.WindowSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

/// <summary>How a tester reaches the developer menu: by the hidden corner, the password and the menu's buttons.</summary>
internal static class CheatSteps
{
    extension(CampaignGame campaign)
    {
        public PopupEnableCheat TapHiddenCorner(int taps = 5)
        {
            Button opener = World.Find<ButtonOpenEnableCheat>()!.buttonEnableCheat;
            for (int i = 0; i < taps; i++) campaign.Game.Click(opener);
            // The popup is looked up after the game has run on, since the taps alone do not wait
            // for it to open.
            campaign.Game.Run(0.6);
            return World.Find<PopupEnableCheat>()!;
        }

        public void Type(TextInput input, string text)
        {
            // Text is typed into the host and not into a given field, so the click must come first
            // to choose the input.
            campaign.Game.Click(input);
            campaign.Game.Host.Input.Type(text);
            campaign.Game.Step();
        }

        /// <summary>Unlocks the menu with the shipped password, and opens it.</summary>
        public PopupCheatManager OpenCheatMenu()
        {
            PopupEnableCheat popup = campaign.TapHiddenCorner();
            // Once cheats are enabled the password step is skipped, so a test can open the menu
            // again.
            if (!CheatDI.cheatEnabled)
            {
                campaign.Type(popup.ipfPassword, "bafemun");
                campaign.Game.Click(popup.buttonEnable);
            }
            campaign.Game.Click(popup.buttonOpenPopupCheat);
            campaign.Game.Run(0.6);
            return WindowManager.GetWindow(PopupCheatManager.WindowName)!.Require<PopupCheatManager>();
        }

        public void CloseWindow(Window window)
        {
            // Single throws unless exactly one button in the window is named Close.
            campaign.Game.Click(window.GetAllInChildren<Button>().Single(button => button.Name == "Close"));
            campaign.Game.RunUntil(() => window.IsClosed);
        }

        /// <summary>The toasts on screen.</summary>
        public List<string> Toasts() => [.. World.FindAll<Label>().Where(label => label.GetInParents<Tavix.ToastSystem.ToastMultiple>() != null).Select(label => label.Text)];
    }
}
