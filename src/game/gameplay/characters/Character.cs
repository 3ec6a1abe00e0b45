using Tavix.PoolSystem;

namespace CharacterSystem;

/// <summary>One fighter: a pooled member of the running crowd, or a figure that stands in a cell of the board.</summary>
public abstract class Character : Component
{
    public CharacterType characterType;

    /// <summary>Busy with a road enemy or falling: left out of the crowd's extent and yaw, and by pads, steps and enemies.</summary>
    public bool isHavingEnemy;

    public bool isJumping;
    public bool willMoveToBoard;

    /// <summary>The height of the surface that it runs on.</summary>
    public float actualY;

    /// <summary>Null for a board figure.</summary>
    public Pool<Character>? characterPool;

    public int level;

    public abstract void Destroy(bool playVfx);

    public abstract void DestroyInstantly();

    /// <summary>The crowd's unit of spacing.</summary>
    public abstract float GetSize();

    public abstract void ResetAllProperties();

    public abstract void SetLevel(int lv);

    public abstract void SetAnim(CharacterAnimType animType);
}
