namespace LastLift.Playtest;

/// <summary>
/// Finds the faults in a content folder: first in its files, then in everything that is built from them.
/// </summary>
public sealed class ContentInspection(string root)
{
    private const float SecondsInEachScene = 1;

    private readonly List<ContentFault> _faults = [];
    private readonly ComponentCensus _census = new();

    public static IReadOnlyList<ContentFault> FaultsIn(string root) => Inspect(root).Faults;

    /// <summary>The faults, and the components that nothing makes.</summary>
    public static (IReadOnlyList<ContentFault> Faults, IReadOnlyList<Type> Unplaced) Inspect(string root)
    {
        try
        {
            ContentLibrary.Load(root);
        }
        catch (ContentException error)
        {
            return (error.Faults, []);
        }

        var inspection = new ContentInspection(root);
        inspection.FindStrayFiles();
        inspection.BuildTemplates();
        inspection.ShowOverlays();
        inspection.PlayScenes();
        inspection.FindUnreachedComponents();
        return ([.. inspection._faults.Distinct()], inspection.Unplaced);
    }

    private void FindStrayFiles() => _faults.AddRange(
        Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Except(ContentLibrary.Files)
            .Select(file => new ContentFault(file, "", "nothing reads this file")));

    private void BuildTemplates()
    {
        foreach (var category in Enum.GetValues<StoreContentType>())
        {
            foreach (var item in ShopContentTypeInformation.AllOf(category))
                Try($"item {item}", GameLanguage.English, _ => BuildItem(StoreCatalogues.EntryOf(item)));
        }
    }

    private void BuildItem(ShopContentCellData entry)
    {
        if (entry.Sprite is null)
            Log.Error("It has no picture.");
        if (entry.ModelForFilling?.Invoke() is { } model)
            _census.Count(model);
        if (entry.GunPrefab?.Invoke() is { } gun)
            _census.Count(gun.Node);
    }

    // These are made only when they are needed, so no scene would show a text of theirs to be missing.
    private void ShowOverlays()
    {
        foreach (var language in Enum.GetValues<GameLanguage>())
        {
            Try("privacy dialog", language, _ => PrivacyDialog.Show());
            foreach (var notice in Enum.GetValues<StorageNotice>())
                Try($"notice {notice}", language, _ => NoticeStrip.Show(notice));
            foreach (var tip in Tip.All)
                Try($"tip {tip.Key}", language, _ => ShowEverywhere(tip));
        }
    }

    private static void ShowEverywhere(Tip tip)
    {
        TipCard.ShowInterstitial(tip);
        TipCard.ShowRewarded(tip, _ => { });
        Stage.Spawn(TipBanner.Build()).Label.Text = tip.Text;
    }

    /// <summary>Labels that are switched off count too, and so do texts that the rules have written.</summary>
    private static void InspectLabels()
    {
        foreach (var label in Stage.FindAll<Label>(includeInactive: true))
        {
            if (label.Text.Any(letter => letter != '\n' && !Typeface.Text.Has(letter)))
                Log.Error($"The font lacks a letter of \"{label.Text}\" on {label.Node.Path}.");
            if (label.Layout.Overflows)
                Log.Error($"\"{label.Text}\" does not fit {label.Node.Path}.");
        }
    }

    // The lobby is opened before each level, since it shows that level's scenery.
    private void PlayScenes()
    {
        foreach (var level in Campaign.Lists.Value.Main.Levels)
        {
            // The screens are the same in every level, so the languages can take turns.
            var language = level.NumInArray % 2 == 0 ? GameLanguage.Russian : GameLanguage.English;
            Try($"scene {LevelSystem.LobbyScene}", language, game => game.OpenLobby(level.NumInArray));
            Try($"scene {level.Scene}", language, game => game.OpenLevel(level.NumInArray));
        }
    }

    /// <summary>The components of the rules that nothing makes, all of which should stand on the unplaced list.</summary>
    public IReadOnlyList<Type> Unplaced { get; private set; } = [];

    private void FindUnreachedComponents()
    {
        var made = _census.Seen.Concat(ConstructorCalls.In(typeof(LevelSite).Assembly)).ToHashSet();
        Unplaced = [.. ComponentCensus.AllInRules()
            .Where(type => !made.Any(type.IsAssignableFrom))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)];
        _faults.AddRange(Unplaced
            .Where(type => !UnplacedComponents.Reasons.ContainsKey(type))
            .Select(type => new ContentFault(type.FullName!, "", "no scene, template or level makes it")));
        _faults.AddRange(UnplacedComponents.Reasons.Keys
            .Except(Unplaced)
            .Select(type => new ContentFault(type.FullName!, "", "it is made, so it should leave the unplaced list")));
    }

    private void Try(string subject, GameLanguage language, Action<HeadlessGame> open)
    {
        var game = new HeadlessGame(new HeadlessOptions { ContentRoot = root, Language = language });
        using (game)
        {
            game.StayInFirstScene();
            Log.Guard(game, open);
            game.Run(SecondsInEachScene);
            InspectLabels();
            _census.Count(Stage.Scene);
            _census.Count(Stage.Persistent);
        }

        _faults.AddRange(game.Errors.Select(error => new ContentFault(subject, "", error)));
    }
}
