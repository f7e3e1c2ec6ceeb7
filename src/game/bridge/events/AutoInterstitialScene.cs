using Skirmish.Game.ZelConfigsParser;

namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>A scene whose arrival the Java side may answer with an interstitial, unless it is skipped.</summary>
    public sealed class AutoInterstitialScene
    {
        public string name = "";
        public bool skip;

        /// <summary>
        /// Makes a missing list from the project's scene names or, for an inspector, skips the entries that the
        /// project does not name.
        /// </summary>
        public static List<AutoInterstitialScene> UpdateList(List<AutoInterstitialScene>? source, bool fromInspector)
        {
            var names = ZelProjectInfoInside.autoInterstitialScenes;
            if (!fromInspector)
                return source ?? [.. (names ?? []).Select(name => new AutoInterstitialScene { name = name })];
            source ??= [];
            if (names != null)
                source.ForEach(scene => scene.skip = !names.Contains(scene.name));
            return source;
        }
    }
}
