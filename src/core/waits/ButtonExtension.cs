using Throngway.Engine.UI;

namespace Tavix.RxSystem;

public static class ButtonExtension
{
    /// <summary>A token that gets its result at the button's next click.</summary>
    public static WaitToken WaitClick(this Button button)
    {
        var token = new WaitToken();
        button.OnClick.Add(Clicked);
        return token;

        void Clicked()
        {
            token.SetResult();
            button.OnClick.Remove(Clicked);
        }
    }
}
