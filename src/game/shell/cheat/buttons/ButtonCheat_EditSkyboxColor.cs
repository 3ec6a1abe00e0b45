using ColorPickerSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>Gives the world a sky of its own: a copy of a template, with the colours of two swatches above and below.</summary>
public sealed class ButtonCheat_EditSkyboxColor : Component
{
    public Button buttonSet = null!;
    public Sky? skyboxMatTemplate;
    public ButtonPickColor buttonPickColorSky = null!;
    public ButtonPickColor buttonPickColorGround = null!;
    public Sky? skyboxMatInstance;

    public void Button_OnClick()
    {
        if (CheatActions.Present(skyboxMatTemplate, "The sky's template") is not { } template) return;
        Sky sky = skyboxMatInstance ??= template.Copy();
        Atmosphere.Sky = sky;
        (sky.Top, sky.Below) = (buttonPickColorSky.CurrentColor, buttonPickColorGround.CurrentColor);
    }

    protected override void OnCreate() => buttonSet.OnClick.Add(Button_OnClick);
}
