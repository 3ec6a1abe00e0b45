/*
 * Pairs an item id with a boxed amount and leaves the arithmetic to AmountHandlerPro, which is
 * told the number type by amountType. Box and type must agree: constructors start the amount at
 * one, setters and arithmetic replace the box, and getters convert it on reading. The icon is the
 * instance's own override if one loads, else the one in the item table.
 */
using Throngway.Engine.Rendering;
using static GameItemSystem.AmountHandlerPro;

namespace GameItemSystem;

/// <summary>A quantity of one item. Changing it changes nothing in the inventory until it is written back.</summary>
public class GameItemData
{
    /// <summary>
    /// Used when overrideIconParentPath is null or empty: the path "hat" then loads "Database/Game
    /// Item/Override Icon/hat", with a single slash, since Join trims the folder's.
    /// </summary>
    public const string DEFAULT_OVERRIDE_ICON_FOLDER = "Database/Game Item/Override Icon/";
    /// <summary>
    /// This and the next are JSON field names, read by
    /// GameItemDataHandler.SetOverrideIconPath_FromJsonNode.
    /// </summary>
    public const string fn_overrideIconFolder = "overrideIconFolder";
    public const string fn_overrideIcon = "overrideIcon";

    public string id;

    /// <summary>The key of this instance's entry in the inventory; null unless it was read from there.</summary>
    public string? nftId;

    /// <summary>A boxed number of <see cref="amountType"/>. It is replaced and never changed, so instances may share one.</summary>
    public object amountObj = 1L;

    /// <summary>
    /// Names the type inside amountObj, so the two must change together.
    /// </summary>
    public AmountType amountType;
    public string? overrideIconParentPath;
    public string? overrideIconPath;

    private Sprite? overrideIconCached;
    /// <summary>
    /// Tells "not looked for yet" from "looked for and absent", which both leave the cached sprite
    /// null.
    /// </summary>
    private bool loadedOverrideIcon;

    /// <summary>
    /// The id stays empty here, so assign one before using members that ask the table, such as
    /// OriginalIcon.
    /// </summary>
    public GameItemData(AmountType amountType) : this(amountType, "") { }

    /// <summary>
    /// Throws KeyNotFoundException for an id that the table lacks, because the amount type comes
    /// from its row.
    /// </summary>
    public GameItemData(string id) : this(GameItemTable.GetAmountType(id), id) { }

    public GameItemData(AmountType amountType, string id)
    {
        this.id = id;
        this.amountType = amountType;
        // The field starts as a boxed long, which would not fit a decimal or BigInteger item, so
        // the one is boxed again by type.
        Set_AmountValue_One_To_AmountObject(ref amountObj, amountType);
    }

    public object AmountObj => amountObj;

    public AmountType AmountType => amountType;

    public long Amount => AmountLong;

    public long AmountLong => Get_AmountLong_From_AmountObject(amountObj, amountType);

    public decimal AmountDecimal => Get_AmountDecimal_From_AmountObject(amountObj, amountType);

    public BigInteger AmountBigInt => Get_AmountBigInt_From_AmountObject(amountObj, amountType);

    public Sprite? Icon => OverrideIcon ?? OriginalIcon;

    public Sprite? OriginalIcon => GameItemTable.GetIcon(id);

    /// <summary>Looked for once, whether or not it is found.</summary>
    public Sprite? OverrideIcon
    {
        get
        {
            // Set both override paths before the first read, since later changes are not looked
            // at.
            if (loadedOverrideIcon) return overrideIconCached;
            loadedOverrideIcon = true;
            if (string.IsNullOrEmpty(overrideIconPath)) return overrideIconCached = null;
            string path = IconPath.Join(overrideIconParentPath, DEFAULT_OVERRIDE_ICON_FOLDER, overrideIconPath);
            overrideIconCached = Resources.Load<Sprite>(path);
            // The flag above keeps this to one log line per instance.
            if (overrideIconCached is null) Log.Error($"Không tìm thấy overrideIcon ở thư mục: {path}");
            return overrideIconCached;
        }
    }

    /// <summary>
    /// Stores the box as given, so it must already be of the item's type: 5L put in a decimal item
    /// fails at the unboxing cast when it is saved.
    /// </summary>
    public static void SetAmountObject(GameItemData gameItemData, object amountObj) => gameItemData.amountObj = amountObj;

    /// <summary>
    /// The box goes by reference because the handler replaces it with the value in the item's own
    /// type.
    /// </summary>
    public void SetAmount(long value) => Set_AmountLong_To_AmountObject(value, ref amountObj, amountType);

    public void SetAmount(decimal value) => Set_AmountDecimal_To_AmountObject(value, ref amountObj, amountType);

    public void SetAmount(BigInteger value) => Set_AmountBigInt_To_AmountObject(value, ref amountObj, amountType);

    /// <summary>
    /// Boxed numbers cannot be changed in place, so the result must be assigned back, here and in
    /// the operations below.
    /// </summary>
    public void PlusAmount(long value) => amountObj = AmountObject_Plus_AmountLong(amountObj, amountType, value);

    public void PlusAmount(decimal value) => amountObj = AmountObject_Plus_AmountDecimal(amountObj, amountType, value);

    public void PlusAmount(BigInteger value) => amountObj = AmountObject_Plus_AmountBigInt(amountObj, amountType, value);

    public void MinusAmount(long value) => amountObj = AmountObject_Minus_AmountLong(amountObj, amountType, value);

    public void MinusAmount(decimal value) => amountObj = AmountObject_Minus_AmountDecimal(amountObj, amountType, value);

    public void MinusAmount(BigInteger value) => amountObj = AmountObject_Minus_AmountBigInt(amountObj, amountType, value);

    public void MultiAmount(long multiplier, RoundType roundType = RoundType.Default) =>
        amountObj = AmountObject_Multi_AmountLong(amountObj, amountType, multiplier, roundType);

    /// <summary>
    /// The result has to fit the item's type, so roundType goes along for cases such as 5 times
    /// 0.5, which is 2.5 in a long item.
    /// </summary>
    public void MultiAmount(decimal multiplier, RoundType roundType = RoundType.Default) =>
        amountObj = AmountObject_Multi_AmountDecimal(amountObj, amountType, multiplier, roundType);

    public void MultiAmount(BigInteger multiplier, RoundType roundType = RoundType.Default) =>
        amountObj = AmountObject_Multi_AmountBigInt(amountObj, amountType, multiplier, roundType);

    /// <summary>
    /// Even whole numbers can leave a fraction, as 7 divided by 2 does, hence a roundType here too.
    /// </summary>
    public void DivideAmount(long divisor, RoundType roundType = RoundType.Default) =>
        amountObj = AmountObject_Divide_AmountLong(amountObj, amountType, divisor, roundType);

    public void DivideAmount(decimal divisor, RoundType roundType = RoundType.Default) =>
        amountObj = AmountObject_Divide_AmountDecimal(amountObj, amountType, divisor, roundType);

    public void DivideAmount(BigInteger divisor, RoundType roundType = RoundType.Default) =>
        amountObj = AmountObject_Divide_AmountBigInt(amountObj, amountType, divisor, roundType);

    /// <summary>
    /// Sharing the box is enough: taking 2 from a clone of 5 gives the clone a new box and leaves
    /// the source at 5. A subclass with fields of its own must override this, or its clone is a
    /// plain GameItemData without them.
    /// </summary>
    public virtual GameItemData Clone() => new(amountType, id)
    {
        overrideIconCached = OverrideIcon,
        nftId = nftId,
        amountObj = amountObj,
        overrideIconParentPath = overrideIconParentPath,
        overrideIconPath = overrideIconPath,
    };
}
