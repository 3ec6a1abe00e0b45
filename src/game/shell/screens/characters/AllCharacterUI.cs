using CharacterSystem;
using GameDataSystem;
using GameDataTable.CharacterCombat;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The library: a tab for each type of fighter, with a card for each of its levels.</summary>
public sealed class AllCharacterUI : Component
{
    /// <summary>The cards of the shown tab.</summary>
    [Transient] public readonly List<CharacterCardUI> listCardUI = [];

    public ViewAnim viewAnim = null!;

    /// <summary>The library opens on the first.</summary>
    public List<TabButton> listTabButton = [];

    public CharacterCardUI cardTemplate = null!;

    public void Init()
    {
        foreach (TabButton tab in listTabButton) tab.button.OnClick.Add(() => EnableTab(tab));
        viewAnim.ViewEvent.OnOpen.Add(_ => OnViewOpen());
        // The first opening has already been announced.
        OnViewOpen();
    }

    public void OnViewOpen() => EnableTab(listTabButton[0]);

    public void OnTabButtonClick(TabButton tab) => EnableTab(tab);

    public void EnableTab(TabButton tab)
    {
        foreach (TabButton each in listTabButton)
        {
            each.SetActive(each == tab);
            each.tabGroup.SetActive(each == tab);
        }
        GenerateList(tab.characterType, tab.listCardContainer);
    }

    public void GenerateList(CharacterType ct, Transform container)
    {
        listCardUI.Clear();
        // At once, or the layout would hold both sets of cards for a frame.
        while (container.Children is [.., Transform last]) last.Object.DestroyImmediately();

        for (int level = 0; level <= CharacterTable.maxCharacterLevel; level++)
        {
            CharacterCardUI card = cardTemplate.Instantiate(container);
            CharacterRow? row = CharacterTable.GetRowByIdWithLog(ct, level);
            card.SetInfo(row?.Icon, CharacterTable.GetDamagePerHit(ct, level), CharacterTable.GetHealth(ct, level));
            card.SetUnlocked(LevelDI.GetMaxLevelUnlocked(ct) >= level);
            listCardUI.Add(card);
        }
        container.GetInParents<ScrollView>()?.VerticalNormalizedPosition = 1;
    }

    protected override void OnStart() => Init();
}
