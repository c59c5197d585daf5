/*
 * Gives the board's code its configuration assets through static properties, each loaded by its
 * string key on first read and kept in the property's backing field, so later reads share one
 * object.
 */
using Nerolith.Match3;

namespace Nerolith;

public static partial class ConfigAssetData
{
    /// <summary>
    /// Nothing is kept if Load returns null, so the next read calls it again.
    /// </summary>
    public static Match3TimerConfig Match3TimerConfig => field ??= Load<Match3TimerConfig>("MATCH_3_TIMER_CONFIG");
    public static Match3CurveConfig Match3CurveConfig => field ??= Load<Match3CurveConfig>("MATCH_3_CURVE_CONFIG");
    public static Match3SoundConfig Match3SoundConfig => field ??= Load<Match3SoundConfig>("MATCH_3_SOUND_CONFIG");
    public static Match3EffectConfig Match3EffectConfig => field ??= Load<Match3EffectConfig>("MATCH_3_EFFECT_CONFIG");
    public static Match3VFXConfig Match3VFXConfig => field ??= Load<Match3VFXConfig>("MATCH_3_VFX_CONFIG");
    public static Match3MapConfig Match3MapConfig => field ??= Load<Match3MapConfig>("MATCH_3_MAP_CONFIG_CONFIG");
    public static Match3GridConditionConfig Match3GridConditionConfig =>
        field ??= Load<Match3GridConditionConfig>("MATCH_3_GRID_CONDITION_CONFIG");
}
