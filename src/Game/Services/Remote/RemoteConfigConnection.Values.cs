/*
 * Turns the texts of remote configuration into typed settings. Read is the single path: for each
 * key it asks a text source, handing over the default as text, and stores the parsed result in the
 * properties that the Return methods pass on. ApplyDefaults runs it with a source that gives the
 * default back, and HydrateRemoteConfigValues runs it with the service. A new setting needs a key,
 * a default, a property and a line in Read.
 */
using System.Globalization;

namespace BranchLine.Game;

public sealed partial class RemoteConfigConnection
{
    public const string KEY_BANNER_1 = "bannerDisplay";
    public const string KEY_BANNER_2 = "bannerDisplayB2";
    public const string KEY_CUSTOM_BANNER = "customBannerDisplay";
    public const string KEY_INTER = "interstitialDisplay";
    public const string KEY_INTER_IN_GAME = "interstitialInGame";
    public const string KEY_APPOPEN = "openAppDisplay";
    public const string KEY_NETCHECK = "internetCheck";
    public const string KEY_AD_START_TIME = "inGameStartTime";
    public const string KEY_AD_TIME = "inGameTime";
    public const string KEY_NOTIFICATION = "notificationDisplay";
    public const string KEY_NOTIFICATION_TIME = "notificationTime";
    public const string KEY_NOTIFICATION_TEXT = "notificationText";

    /// <summary>
    /// Read looks these up each time it runs, so a changed default takes effect only at the next
    /// ApplyDefaults or hydration.
    /// </summary>
    public bool defaultBanner1 = true, defaultBanner2 = true, defaultCustomBan = true;
    public bool defaultInter = true, defaultInterInGame = true, defaultAppOpen = true, defaultNetCheck = true;
    public float defaultAdStartTime = 40, defaultAdTime = 30;
    public bool defaultNotification = true;
    public float defaultNotificationTime = 3600;
    public string defaultNotificationText = "Your station is waiting — come back and finish the job!";

    /// <summary>
    /// Until OnCreated has applied the defaults, the switches are false and the numbers 0.
    /// </summary>
    public bool BannerHandler { get; set; }
    public bool BannerHandlerB2 { get; set; }
    public bool CustomBannerHandler { get; set; }
    public bool InterstitialHandler { get; set; }
    public bool InterstitialHandlerInGame { get; set; }
    public bool OpenAppHandler { get; set; }
    public bool InternetCheckHandler { get; set; }
    public float AdStartTime { get; set; }
    public float AdTime { get; set; }
    public bool NotificationHandler { get; set; }
    public float NotificationTime { get; set; }
    public string NotificationText { get; set; } = "";

    /// <summary>
    /// Only the word true counts, in any case and with spaces around it: TRUE gives true, while
    /// null, 1 and yes give false. A switch with an unreadable text is therefore off, and does not
    /// fall back to its default.
    /// </summary>
    public static bool ToBool(string? value) => string.Equals(value?.Trim(), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The invariant culture makes the point the decimal sign on every machine: 2.5 is read as it
    /// stands, while 2,5 is refused and gives the fallback, as null does. NaN and infinity parse
    /// but are not finite, so they give it too. Negative numbers pass, so a caller that needs a
    /// range must clamp.
    /// </summary>
    public static float ToFloat(string? value, float fallback) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : fallback;

    public bool ReturnBannerState() => BannerHandler;
    public bool ReturnBannerB2State() => BannerHandlerB2;
    public bool ReturnCustomBannerState() => CustomBannerHandler;
    public bool ReturnInterstitialState() => InterstitialHandler;
    public bool ReturnInterstitialStateInGame() => InterstitialHandlerInGame;
    public bool ReturnAppOpenState() => OpenAppHandler;
    public bool ReturnInternetCheckState() => InternetCheckHandler;
    public float ReturnAdStartTime() => AdStartTime;
    public float ReturnAdTime() => AdTime;
    public bool ReturnNotificationState() => NotificationHandler;
    public float ReturnNotificationTime() => NotificationTime;
    public string ReturnNotificationText() => NotificationText;

    public void ApplyDefaults() => Read((_, fallback) => fallback);

    void Read(Func<string, string, string> text)
    {
        BannerHandler = Switch(KEY_BANNER_1, defaultBanner1);
        BannerHandlerB2 = Switch(KEY_BANNER_2, defaultBanner2);
        CustomBannerHandler = Switch(KEY_CUSTOM_BANNER, defaultCustomBan);
        InterstitialHandler = Switch(KEY_INTER, defaultInter);
        InterstitialHandlerInGame = Switch(KEY_INTER_IN_GAME, defaultInterInGame);
        OpenAppHandler = Switch(KEY_APPOPEN, defaultAppOpen);
        InternetCheckHandler = Switch(KEY_NETCHECK, defaultNetCheck);
        AdStartTime = Number(KEY_AD_START_TIME, defaultAdStartTime);
        AdTime = Number(KEY_AD_TIME, defaultAdTime);
        NotificationHandler = Switch(KEY_NOTIFICATION, defaultNotification);
        NotificationTime = Number(KEY_NOTIFICATION_TIME, defaultNotificationTime);
        NotificationText = text(KEY_NOTIFICATION_TEXT, defaultNotificationText);

        bool Switch(string key, bool fallback) => ToBool(text(key, fallback ? "true" : "false"));

        // The default is written in the culture that ToFloat reads, so 40 goes through the text
        // and comes back as 40.
        float Number(string key, float fallback) => ToFloat(text(key, fallback.ToString(CultureInfo.InvariantCulture)), fallback);
    }
}
