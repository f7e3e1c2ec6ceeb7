/*
 * Builds the tree of buttons that works the ad and social facades by hand. The FolderStack
 * constructor calls MainItems once per menu and shows the result as the main page. Inner Folder
 * calls are evaluated before outer ones, so a child already has its click action when its parent
 * copies that into a button. The facades are called only when a button is pressed.
 */
namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>The debug menu of the events plug-in.</summary>
    public abstract class UI : DebugMenus
    {
        /// <summary>
        /// Drives ads and social profiles by hand. A query's answer shows in the bridge's debug line.
        /// </summary>
        public sealed class Menu() : FolderStack("Zel Events")
        {
            /// <summary>
            /// Runs inside the base constructor, so it must not rely on anything that a constructor
            /// body of this class would set.
            /// </summary>
            protected override MenuFolder[] MainItems() =>
            [
                Folder("Social API",
                    Item("FB API", () => new FB()
                        .SetBirthday("10/02/2000").SetGender("male").SetMaritalStatus("single").ConfigureFinished()),
                    Item("VK API", () => new VK()
                        .SetBirthday("20.02.1990").SetGender(1).SetMaritalStatus(6).ConfigureFinished())),
                Folder("AD API",
                    Item("Disable\nAds", DisableAds),
                    Item("Enable\nCross", () => Ad.EnableCross(lockRequired: false)),
                    AdFolder("Banner", "banner",
                        Item("Get\nWidth", () => Ad.Banner.GetBannerWidth()),
                        Item("Get\nHeight", () => Ad.Banner.GetBannerHeight()),
                        Item("Show\nBanner", () => Ad.Banner.SetBannerVisible(true)),
                        Item("Hide\nBanner", () => Ad.Banner.SetBannerVisible(false))),
                    AdFolder("Interstitial", "interstitial",
                        Item("Is Ready", () => Ad.Interstitial.IsReady()),
                        Item("Show ", Ad.Interstitial.Show),
                        Item("Time After\nInterstitial ", () => Ad.Interstitial.TimeAfterInterstitial())),
                    AdFolder("Rewarded", "rewardedVideo",
                        Item("Show ", ShowRewardedVideo),
                        Item("Is Ready", () => Ad.RewardedVideo.IsReady()))),
            ];

            static void DisableAds()
            {
                // Asks first, so a press while ads are off only logs a line and does not start
                // disabling again.
                if (Ad.Banner.IsAdDisabled())
                    zelLogger.Log("Ad is already disabled");
                else
                    Ad.Banner.DisableAd();
            }

            static void ShowRewardedVideo()
            {
                // A press while no video is ready does nothing.
                if (Ad.RewardedVideo.IsReady())
                    Ad.RewardedVideo.Show();
            }

            /// <summary>
            /// Back and the two listener buttons take cells 0 to 2, a full row of three, so the
            /// given items start on the second row. The object name is read at each press, not when
            /// the menu is built.
            /// </summary>
            MenuFolder AdFolder(string name, string kind, params MenuFolder[] items) => Folder(name,
            [
                Item("Add\nListener ", () => NativeBridge.AddAdListener(currentObjectName, kind)),
                Item("Remove\nListener ", () => NativeBridge.RemoveAdListener(currentObjectName, kind)),
                .. items,
            ]);
        }
    }
}
