/*
 * Supplies the tutorials that TutorialSystem runs.
 */
using Nerolith.Tutorial;

namespace Nerolith;

public static partial class ConfigAssetData
{
    /// <summary>
    /// Loaded on first read; later reads share that object.
    /// </summary>
    public static TutorialDataConfigCollection TutorialDataConfigCollection =>
        field ??= Load<TutorialDataConfigCollection>("TUTORIAL_CONFIG");
}
