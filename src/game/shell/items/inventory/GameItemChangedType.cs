/*
 * Labels an inventory event: InventoryDI's Add carries no old data, its Remove no new data.
 */
namespace GameItemSystem;

public enum GameItemChangedType { Add, Remove, SaveChanges, Amount }
