using Korvane;
using Korvane.Clients;
using Newtonsoft.Json.Linq;
using Playtest;
using Playtest.Robot;
using Services.Analytics;
using VelvetChair;

namespace Game.Tests.Sdk;

/// <summary>The game as it is put together for a player, with real HTTP, on which a test starts the SDK or the whole boot.</summary>
sealed class SdkRig : Rig, IWebClient
{
    readonly HttpWebClient http = new();
    readonly SdkMachine machine;

    SdkRig(SdkMachine machine)
    {
        this.machine = machine;
        var host = new Host
        {
            DataDirectory = machine.Folder!,
            Device = new()
            {
                Region = machine.Region,
                Language = machine.Language,
                Name = "Front desk",
                UniqueIdentifier = "machine-1",
            },
            Calendar = new SimulatedCalendar { Start = new SimulatedCalendar().Start.AddHours(machine.HoursLater) },
            Web = this,
            OpenLink = OpenedLinks.Add,
        };
        if (machine.FirstNetworkIsEmpty)
            host.Resources.Add(() => EmptyNetwork = new());
        Runtime = Composition.Assemble(
            host,
            SettingsFile.Load(machine.Folder!) with
            {
                EuCheckUrl = machine.EuCheckUrl,
                AnalyticsUrl = machine.AnalyticsUrl,
                TimeUrl = machine.TimeUrl,
                PolicyUrl = machine.PolicyUrl,
            }
        );
    }

    public static IKorvane Plugin => KorvaneLocator.getPlugin();
    public static UserPrivacy Privacy => KorvaneLocator.UserPrivacyData;

    public EmptyNetwork? EmptyNetwork { get; private set; }

    /// <summary>Everything that was given to the real network.</summary>
    public List<WebRequest> Sent { get; } = [];

    /// <summary>One start with fresh statics, which must log no error.</summary>
    public static void Run(SdkMachine machine, Action<SdkRig> test)
    {
        using var scratch = new ScratchDirectory();
        var placed = machine with { Folder = machine.Folder ?? scratch.Path };
        FreshStatics.Run(() =>
        {
            using var rig = new SdkRig(placed);
            test(rig);
            Assert.Empty(rig.Errors);
        });
    }

    public void StartSdk(double seconds = 1)
    {
        Stage.Create(nameof(KorvanePlugin)).Add<KorvanePlugin>();
        Runtime.StepFor(seconds);
    }

    /// <summary>Taps a control, and waits long enough for the next page's answers to appear.</summary>
    public void Tap(string name)
    {
        InputQueue.Tap(Assert.IsAssignableFrom<Selectable>(Player.Named(name)).UiRect.ScreenRect.Centre);
        Runtime.StepFor(0.6);
    }

    public void AnswerPages(bool allow)
    {
        Tap("Accept");
        Tap(allow ? "Allow" : "Deny");
    }

    /// <summary>Plays a rewarded advert to its end, and waits for the next to load.</summary>
    public void WatchAdvert(Action? onReward = null)
    {
        Plugin.ShowRewardedVideoAd(onReward ?? (() => { }), onClose: null);
        Assert.NotNull(Stage.Find<AdvertCard>());
        Runtime.StepFor(8, frameSeconds: 0.05);
    }

    public List<JObject> Logged() =>
        [.. File.ReadLines(Path.Combine(machine.Folder!, AnalyticsLog.FileName)).Select(JObject.Parse)];

    /// <summary>The arguments of each such call in the analytics log.</summary>
    public List<JToken> Calls(string client, string call) =>
        [
            .. Logged()
                .Where(line => $"{line["client"]}.{line["call"]}" == $"{client}.{call}")
                .Select(line => line["arguments"]!),
        ];

    public Task<WebReply> Send(WebRequest request)
    {
        Sent.Add(request);
        return http.Send(request);
    }
}
