/*
 * Changes the crowd's size when a member touches the gate. At the start, the colour, effect and
 * text are set from the calculation and number; a later change to either shows only once
 * InitColour and InitText run again. A touch enters at Activate, which spends this gate and its
 * partner, picks the spot for newcomers, has GetCalculation add or remove members through the
 * crowd's manager, and then raises Passed.
 */
using CharacterSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace CollectSystem;

/// <summary>A gate that adds to, multiplies, subtracts from or divides the crowd, once. Of a pair, only one acts.</summary>
public sealed class ItemDoorRedBlue : Component, ITriggerable
{
    public Material? redMaterial, blueMaterial;
    public MeshRenderer doorMeshRenderer = null!;
    public Label textNumber = null!;
    public ItemDoorRedBlue? nextDoor;
    public ItemDoorCalculation itemDoorCalculation;
    public int number;
    public CharacterType characterType;

    /// <summary>Shown on the gates that add.</summary>
    public SceneObject? effect;

    public bool isActivated;

    /// <summary>Raised by the gate that acted, and not by its partner.</summary>
    public event Action? Passed;

    public bool IsAdding => itemDoorCalculation is ItemDoorCalculation.Plus or ItemDoorCalculation.Multiply;

    public void InitColour()
    {
        effect?.SetActive(IsAdding);
        doorMeshRenderer.Material = IsAdding ? blueMaterial : redMaterial;
    }

    public void InitText() => textNumber.SetNumber(number, ItemDoorCalculationExtension.ToString(itemDoorCalculation) ?? "");

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isActivated || triggerInfo.Crowd is not { } crowd) return;
        // Set before the crowd changes, so a further touch returns at the check above. The partner
        // is spent only through nextDoor, so each gate of a pair must point at the other.
        isActivated = true;
        nextDoor?.isActivated = true;
        Vector3 pivot = triggerInfo.activator.Transform.Position;
        // Members placed round one that is in mid-air would stay up there.
        if (triggerInfo.Member is { isJumping: true } jumper) pivot.Y = jumper.actualY;
        GetCalculation(pivot, crowd);
        Passed?.Invoke();
    }

    public void GetCalculation(Vector3 pivotPos, CharacterManager characterManager)
    {
        int count = characterManager.CharacterNumber;
        switch (itemDoorCalculation)
        {
            case ItemDoorCalculation.Plus:
                characterManager.AddCharacters(pivotPos, number, characterType, level: 0);
                break;
            case ItemDoorCalculation.Multiply:
                // Asks only for the newcomers: 10 members at x3 need 10 * 2 = 20 more.
                characterManager.AddCharacters(pivotPos, count * (number - 1), characterType, level: 0);
                break;
            case ItemDoorCalculation.Subtract:
                characterManager.DestroyCharacters(number, useVfx: false);
                break;
            // A float division by zero gives infinity instead of throwing, so zero is caught here;
            // the gate is still spent.
            case ItemDoorCalculation.Divide when number == 0:
                Log.Error("wtf sao chia cho 0 được");
                break;
            case ItemDoorCalculation.Divide:
                // Removes all but the rounded-down quotient: 10 members divided by 3 keep 3 and
                // lose 7, while 2 divided by 3 keep none.
                characterManager.DestroyCharacters(count - (int)MathF.Floor((float)count / number), useVfx: false);
                break;
        }
    }

    protected override void OnStart()
    {
        InitColour();
        InitText();
    }
}
