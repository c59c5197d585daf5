namespace Nerolith.Match3;

/// <summary>A castle: much health, and no rule of its own.</summary>
public sealed class GroupCastleLogic : EnemyGroup;

/// <summary>A cell of a castle.</summary>
public sealed class CombatElementCastle : EnemyCell<GroupCastleLogic>;

/// <summary>A watchtower: narrow, and without a rule of its own.</summary>
public sealed class GroupTowerLogic : EnemyGroup;

/// <summary>A cell of a watchtower.</summary>
public sealed class CombatElementTower : EnemyCell<GroupTowerLogic>;

/// <summary>A wall of any length, which only stands in the way.</summary>
public sealed class GroupWallLogic : EnemyGroup;

/// <summary>A cell of a wall.</summary>
public sealed class CombatElementWall : EnemyCell<GroupWallLogic>;

/// <summary>A shield bearer, who only stands in the way.</summary>
public sealed class GroupShieldLogic : EnemyGroup;

/// <summary>A cell of a shield bearer.</summary>
public sealed class CombatElementShield : EnemyCell<GroupShieldLogic>;
