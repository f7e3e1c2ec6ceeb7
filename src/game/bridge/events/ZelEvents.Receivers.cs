/*
 * Decodes text messages about ads, policy, sharing and connection, and raises the matching facade
 * event. Ad and policy messages go through ReadPair, which reduces JSON to two strings, and a
 * switch then picks a debug line and an event for Raise. The other handlers compare plain text or
 * read single members themselves. Missing or malformed members become "none", which falls to the
 * unknown or ignored cases.
 */
using System.Text.Json.Nodes;

namespace Skirmish.Game;

// The messages of the Java side, turned into the facades' events. No text, however broken, makes one of them fail.
public sealed partial class ZelEvents
{
    /// <summary>Stands for a member that a message lacks.</summary>
    const string None = "none";

    public static event Action? InterstitialLoadedEvent, InterstitialFailedEvent;

    /// <summary>
    /// Picks the facade by bannerType and then the event within it. A message such as
    /// {"bannerType":"interstitial"} reads as ("interstitial", "none") and ends in the
    /// interstitial's unknown event, while an unlisted bannerType ends in Ad.OnAdUnknownEvent.
    /// </summary>
    [MessageReceiver]
    public void onAdEvent(string? text)
    {
        switch (ReadPair(text, "bannerType", "event", "Error Parse Event. json : "))
        {
            case ("interstitial", var happened):
                OnInterstitialEvent(happened);
                break;
            // Must stay ahead of the general rewardedVideo case, which would otherwise take
            // success as an unknown event and lose the reward.
            case ("rewardedVideo", "success"):
                int reward = ReadReward(text);
                Debug($"Rewarded video success event handled with value: {reward}");
                Ad.RewardedVideo.OnSuccessEvent(reward);
                break;
            case ("rewardedVideo", var happened):
                OnRewardedVideoEvent(happened);
                break;
            default:
                Ad.OnAdUnknownEvent();
                break;
        }
    }

    [MessageReceiver]
    public void onPolicyHandler(string? text)
    {
        var (happened, type) = ReadPair(text, "event", "type", "Error Parse Event. json: ");
        // The lambdas carry the type along and run only after the debug line. The type is "none"
        // when the message lacks it, and an unlisted event raises nothing.
        Raise(happened switch
        {
            "ready" => ("Policy ready event handled", Policy.OnReadyEvent),
            "shown" => ("Policy shown event handled", Policy.OnShownEvent),
            "error" => ($"Policy error event handled: {type}", () => Policy.OnErrorEvent(type)),
            "accepted" => ($"Policy accepted event handled: {type}", () => Policy.OnAcceptedEvent(type)),
            "revoked" => ($"Policy revoked event handled: {type}", () => Policy.OnRevokedEvent(type)),
            _ => (null, null),
        });
    }

    [MessageReceiver]
    public void onShareHandler(string? text)
    {
        var message = Json.Parse(text);
        // A result other than these three raises no event.
        switch (message.At("result").Text)
        {
            case "complete":
                Sharing.OnCompletedEvent();
                break;
            case "canceled":
                Sharing.OnCaneledEvent();
                break;
            case "error":
                Sharing.OnErrorEvent(message.At("errorText").JsonText);
                break;
        }
    }

    [MessageReceiver]
    public void onInternetConnection(string? text)
    {
        // The comparison is exact, so "True", null and any other text count as no connection.
        if (text == "true")
            Internet.OnSucceededEvent();
        else
            Internet.OnNotEstablishedEvent();
    }

    [MessageReceiver]
    public void onCrossClicked() => Ad.OnCrossClicked();

    [MessageReceiver]
    public void AdDisabledMessageHandler(string? text)
    {
        // The facade is told of each reply, with false for a failed or null one, and the debug
        // line follows once its handlers have run.
        Ad.OnFinishDisableAd(IsSuccess(text));
        Debug($"Disable Ads event handled with message: {text}");
    }

    [MessageReceiver]
    public void AdEnabledMessageHandler(string? text)
    {
        Ad.OnFinishEnableAd(IsSuccess(text));
        Debug($"Enable Ads event handled with message: {text}");
    }

    [MessageReceiver]
    public void onInterstitialLoaded() => InterstitialLoadedEvent?.Invoke();

    [MessageReceiver]
    public void onInterstitialFailed() => InterstitialFailedEvent?.Invoke();

    /// <summary>
    /// An unlisted event has no debug line but still reaches the facade through OnUnknownEvent.
    /// </summary>
    static void OnInterstitialEvent(string happened) => Raise(happened switch
    {
        "ready" => ("Interstitial ready event handled", Ad.Interstitial.OnReadyEvent),
        "commercialReady" => ("Interstitial commercial ready event handled", Ad.Interstitial.OnCommercialReady),
        "imp" => ("Interstitial impression event handled", Ad.Interstitial.OnImpressionEvent),
        "closed" => ("Interstitial closed event handled", Ad.Interstitial.OnClosedEvent),
        _ => (null, Ad.Interstitial.OnUnknownEvent),
    });

    static void OnRewardedVideoEvent(string happened) => Raise(happened switch
    {
        "ready" => ("Rewarded video ready event handled", Ad.RewardedVideo.OnReadyEvent),
        "imp" => ("Rewarded video impression event handled", Ad.RewardedVideo.OnImpressionEvent),
        "closed" => ("Rewarded video closed event handled", Ad.RewardedVideo.OnClosedEvent),
        _ => (null, Ad.RewardedVideo.OnUnknownEvent),
    });

    /// <summary>
    /// Writes the debug line before the event, so the line comes ahead of whatever the listeners
    /// log. A null event is skipped.
    /// </summary>
    static void Raise((string? DebugLine, Action? Event) outcome)
    {
        Debug(outcome.DebugLine);
        outcome.Event?.Invoke();
    }

    static bool IsSuccess(string? reply) => reply?.ToLowerInvariant() == "success";

    /// <summary>
    /// Two text members of a JSON object. Reading stops, with a complaint, at anything that is not one.
    /// </summary>
    static (string, string) ReadPair(string? text, string firstKey, string secondKey, string complaint)
    {
        var message = Json.Parse(text) as JsonObject;
        // Null marks a member that is present but not a string, and it stops the second from being
        // read. {"bannerType":5,"event":"ready"} therefore logs the complaint and gives ("none",
        // "none"), whereas a member that is merely absent gives "none" without a complaint.
        string? first = Member(firstKey), second = first == null ? null : Member(secondKey);
        if (message == null || second == null)
            zelLogger.Log(complaint + text);
        return (first ?? None, second ?? None);

        string? Member(string key) =>
            message?.ContainsKey(key) != true ? None : message[key].IsString ? message[key].Text : null;
    }

    static int ReadReward(string? text)
    {
        try
        {
            // Parsing as a double accepts fractions, and Convert.ToInt32 rounds halves to the even
            // number: 2.5 gives 2 and 3.5 gives 4. A value beyond the int range overflows and ends
            // in the catch.
            return Convert.ToInt32(double.Parse(Json.Parse(text).At("data", "reward").Text));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            zelLogger.LogError($"Error Parse Event. json : {text}\n{failure.Message}");
            // The caller still raises the success event, with a reward of 0.
            return 0;
        }
    }
}
