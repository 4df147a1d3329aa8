namespace Velloran.Core.Engine;

/// <summary>The texts of one language by id: the system's language when the content has a file for it, otherwise English.</summary>
public sealed class TextManager : IDisposable
{
    private readonly QKDictionary<string, string> m_textTable = [];

    public TextManager(LoadType loadType = LoadType.Resources)
    {
        CurrentLoadType = loadType;
        RunState<Shared>.Current.Instance = this;
        CurrentLanguage = Platform.Language.ToLowerInvariant();
    }

    /// <summary>Whether language files are assets, or loose files beside the executable.</summary>
    public enum LoadType
    {
        Resources = 0,
        StreamingFiles = 1,
    }

    /// <summary>The newest text manager, until that one is disposed.</summary>
    public static TextManager? Instance => RunState<Shared>.Current.Instance;

    /// <summary>Raised with the language's name once its texts are loaded.</summary>
    public static TQAction<string>? EventLanguageChanged
    {
        get => RunState<Shared>.Current.LanguageChanged;
        set => RunState<Shared>.Current.LanguageChanged = value;
    }

    public string DefaultLanguage => "English";

    public string LanguagesFolder => "Configurations/Languages";

    public string Extention => "xml";

    public LoadType CurrentLoadType { get; }

    /// <summary>In lower case. Setting a language that has no file selects English.</summary>
    public string CurrentLanguage
    {
        get;
        set
        {
            var language = HasLanguage(value) ? value : DefaultLanguage.ToLowerInvariant();
            if (language != field)
            {
                field = language;
                TextManagerUtils.ParseXML(ReadCurrentLanguage(), m_textTable);
                EventLanguageChanged.SafeInvoke(language);
            }
        }
    } = "";

    public static bool IsLocalizationValid(string xmlContent) => true;

    /// <summary>A missing text reads as its id between "&gt;" and "&lt;".</summary>
    public string Translate(string id, object? context = null) => m_textTable.GetValueOrDefault(id) ?? $">{id}<";

    public bool HasTranslate(string id) => m_textTable.ContainsKey(id);

    public void Dispose()
    {
        if (Instance == this)
        {
            RunState<Shared>.Current.Instance = null;
        }
    }

    private bool HasLanguage(string language)
    {
        switch (CurrentLoadType)
        {
            case LoadType.Resources:
                return LoadResource(language) is not null;
            case LoadType.StreamingFiles:
                return File.Exists(GetLanguagePathFromStreamingFiles(language));
            default:
                Debug.LogError($"Unexpected LoadType '{CurrentLoadType}' in TextManager");
                return false;
        }
    }

    private string ReadCurrentLanguage()
    {
        switch (CurrentLoadType)
        {
            case LoadType.Resources:
                return LoadResource(CurrentLanguage)?.Text
                    ?? throw new FileNotFoundException($"There is no language file '{GetLanguagePathFromResources(CurrentLanguage)}'.");
            case LoadType.StreamingFiles:
                return File.ReadAllText(GetLanguagePathFromStreamingFiles(CurrentLanguage));
            default:
                Debug.LogAssert($"Unexpected load type in TextManager: {CurrentLoadType}");
                return "";
        }
    }

    private TextFile? LoadResource(string language) => Assets.Load<TextFile>(GetLanguagePathFromResources(language));

    private string GetLanguagePathFromResources(string language) => $"{LanguagesFolder}/{language}";

    private string GetLanguagePathFromStreamingFiles(string language) =>
        Path.Combine(AppContext.BaseDirectory, LanguagesFolder, $"{language}.{Extention}");

    private sealed class Shared
    {
        public TextManager? Instance { get; set; }

        public TQAction<string>? LanguageChanged { get; set; }
    }
}
