using System.Collections;
using Zibo.Game.Languages;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.UI;

namespace Zibo.Game.Narration;

/// <summary>
/// The scene's narrator: speaks a narration, shows its lines one at a time in the box with the word being read in
/// orange, and reports completion to the screen, which then shows the back and forward buttons. The words run at
/// a fixed pace measured on a second, muted player of the same clip (the line clock), not on the voice itself.
/// </summary>
public sealed class NarratorController : Panel
{
    public const string colorStartTag = "<color=#F57F20>";
    public const string colorEndTag = "</color>";
    public const float WORD_INTERVAL = 0.4f;
    public const float COMPLETION_DELAY = 2.0f;

    public NarrationJsonParser? jsonParser;
    public SceneObject? narrationBox;
    public Label? narrationTextBox;
    public SceneObject? backBtnObj;
    public SceneObject? forwardBtnObj;
    public bool playWithVO = true;
    /// <summary>Plays the clip muted; rewound at every line, its position is the time since the line appeared.</summary>
    public AudioPlayer? audioSource2;

    /// <summary>The voice: the player on the narrator's own object.</summary>
    public AudioPlayer? audioSource;

    /// <summary>True from <see cref="PlayNarration(NarrationFile?, Action?, Action?, Action?, bool, float)"/> until completion.</summary>
    public bool isPlaying { get; private set; }

    Action? OnNarrationComplete;
    Action? OnNarrationBackBtnPress;
    Action? OnNarrationForwardBtnPress;

    NarrationFile? narrationFile;
    Narration? narration;
    bool isLineLoaded;
    int selectedLine;
    int selectedWord;
    string[] selectedLineWords = Array.Empty<string>();
    float previousLineLastWordTime;

    Coroutine? startRoutine;
    Coroutine? glowRoutine;
    int narrationsStarted;
    readonly NarratorButtonReport backReport = new();
    readonly NarratorButtonReport forwardReport = new();

    protected override void Awake()
    {
        base.Awake();
        audioSource = GetComponent<AudioPlayer>();
    }

    /// <summary>
    /// Starts a narration from its beginning, replacing any other. A back action puts the narrator on the back
    /// stack; without the box the back button is offered at once, so a narration spoken during play can be left.
    /// </summary>
    public void PlayNarration(NarrationFile? narrationFile, Action? onNarrationComplete, Action? onNarrationBack, Action? OnNarrationForward, bool isNarrationBoxToShow, float volume = 1f)
    {
        ResetAll();
        if (onNarrationBack != null && !isNarrationBoxToShow) backBtnObj?.SetActive(true);
        enabled = true;
        EnableNarrationObject();
        OnNarrationComplete = onNarrationComplete;
        OnNarrationBackBtnPress = onNarrationBack;
        OnNarrationForwardBtnPress = OnNarrationForward;
        if (onNarrationBack != null) Show();
        narrationBox?.SetActive(isNarrationBoxToShow);
        if (audioSource != null) audioSource.volume = volume;
        isPlaying = true;
        this.narrationFile = narrationFile;
        narrationsStarted++;
        NarrationTrace.Start(narrationFile, Localization.CurrentLanguage, isNarrationBoxToShow, volume);
        ReportButtons();
        startRoutine = StartCoroutine(PlayNarration(narrationFile));
    }

    /// <summary>Closes the box and shows the buttons that have an action.</summary>
    public void EnableButtons()
    {
        narrationBox?.SetActive(false);
        if (OnNarrationBackBtnPress != null) backBtnObj?.SetActive(true);
        if (OnNarrationForwardBtnPress != null) forwardBtnObj?.SetActive(true);
        ReportButtons();
    }

    public void EnableBackButton()
    {
        narrationBox?.SetActive(false);
        if (OnNarrationBackBtnPress != null) backBtnObj?.SetActive(true);
        ReportButtons();
    }

    /// <summary>Closes the box, makes the forward button pressable if there is a forward action, and can start its glow.</summary>
    public void EnableForwardButton(bool istoAddFading)
    {
        narrationBox?.SetActive(false);
        if (OnNarrationForwardBtnPress != null) ShowForwardButton(true);
        if (istoAddFading) StartGlow();
        ReportButtons();
    }

    /// <summary>Closes the box and shows the forward button visible but dead, if there is a forward action.</summary>
    public void EnableInactiveForwardButton()
    {
        narrationBox?.SetActive(false);
        if (OnNarrationForwardBtnPress != null) ShowForwardButton(false);
        ReportButtons();
    }

    /// <summary>
    /// Silences the narrator during play: no box, no word colouring, no voice. The narration still counts as
    /// playing, and a pending completion still comes.
    /// </summary>
    public void DisableNarrationVOFunctionality()
    {
        narrationBox?.SetActive(false);
        enabled = false;
        audioSource?.Stop();
    }

    public void DisableNarrationObject() => sceneObject.SetActive(false);

    public override void OnBackButtonPressed() => Close();

    public override void Close()
    {
        base.Close();
        OnNarrationBackBtnPress?.Invoke();
    }

    public void OnForwardButtonPressed() => OnNarrationForwardBtnPress?.Invoke();

    void ResetAll()
    {
        CancelInvoke(nameof(NarrationCompleted));
        // A narration asked for in the same frame as an earlier one must not let the earlier one start as well.
        StopCoroutine(startRoutine);
        isPlaying = false;
        narrationBox?.SetActive(true);
        isLineLoaded = false;
        selectedLine = 0;
        selectedWord = 0;
        selectedLineWords = Array.Empty<string>();
        backBtnObj?.SetActive(false);
        previousLineLastWordTime = 0;
    }

    IEnumerator PlayNarration(NarrationFile? narrationFile)
    {
        yield return null;
        narration = jsonParser!.ParseJSON(narrationFile?.jsonFile);
        if (!playWithVO) yield break;
        PlayVOAudioFromStart(narrationFile);
        LoadVONextLine();
    }

    void PlayVOAudioFromStart(NarrationFile? narrationFile)
    {
        var voice = narrationFile?.VoiceIn(Localization.CurrentLanguage);
        if (voice == null) DebugLog.LogWarning($"The narration \"{narrationFile}\" has no voice.");
        foreach (var player in new[] { audioSource, audioSource2 })
        {
            if (player == null) continue;
            player.time = 0;
            player.clip = voice;
        }
        if (audioSource2 != null) audioSource2.volume = 0;
        audioSource?.Play();
        audioSource2?.Play();
    }

    void LoadVONextLine()
    {
        isLineLoaded = false;
        // A file without a line list shows nothing and never completes.
        if (narration == null) return;
        if (selectedLine >= narration.lines.Count)
        {
            enabled = false;
            Invoke(nameof(NarrationCompleted), COMPLETION_DELAY);
            return;
        }
        var key = narration.lines[selectedLine];
        var text = TextOf(key);
        selectedLineWords = NarrationLine.Words(text);
        if (narrationTextBox != null) narrationTextBox.text = text;
        NarrationTrace.Line(key, text);
        isLineLoaded = true;
        selectedLine += 1;
    }

    static string TextOf(string key)
    {
        try
        {
            return Localization.ResolveStringValue(key);
        }
        catch (Exception error)
        {
            DebugLog.LogError(error.Message);
            return key;
        }
    }

    protected override void FixedUpdate()
    {
        if (!playWithVO || !isLineLoaded) return;
        if (selectedWord < selectedLineWords.Length)
        {
            var lineClock = audioSource2?.time ?? 0;
            // A clock that reads 0 (a new line, or a clip that ended) lets the next word through at once.
            if (lineClock == 0) lineClock = previousLineLastWordTime;
            if (lineClock < previousLineLastWordTime) return;
            previousLineLastWordTime += WORD_INTERVAL;
            ColorSelectedWord();
            selectedWord += 1;
        }
        else
        {
            ResetDataForNextLine();
            LoadVONextLine();
        }
    }

    void ColorSelectedWord()
    {
        if (narrationTextBox != null)
            narrationTextBox.text = NarrationLine.Coloured(selectedLineWords, selectedWord, colorStartTag, colorEndTag);
        NarrationTrace.Word(selectedWord, selectedLineWords[selectedWord]);
    }

    void ResetDataForNextLine()
    {
        isLineLoaded = false;
        selectedWord = 0;
        if (audioSource2 != null) audioSource2.time = 0;
        previousLineLastWordTime = 0;
    }

    void NarrationCompleted()
    {
        var completing = narrationsStarted;
        NarrationTrace.Complete(narrationFile);
        OnNarrationComplete?.Invoke();
        // A completion action that starts the next narration leaves the narrator playing that one.
        if (narrationsStarted == completing) isPlaying = false;
    }

    void EnableNarrationObject() => sceneObject.SetActive(true);

    void ShowForwardButton(bool pressable)
    {
        if (forwardBtnObj == null) return;
        if (forwardBtnObj.GetComponent<UIGroup>() is { } group)
        {
            group.interactable = pressable;
            group.blocksRaycasts = pressable;
        }
        forwardBtnObj.SetActive(true);
    }

    // The glow is the forward button's first child; it pulses even while the button itself stays hidden.
    void StartGlow()
    {
        if (forwardBtnObj == null || forwardBtnObj.transform.childCount == 0) return;
        var glow = forwardBtnObj.transform.GetChild(0).sceneObject;
        glow.SetActive(true);
        if (glowRoutine is { isDone: false } || glow.GetComponent<Image>() is not { } image) return;
        glowRoutine = StartCoroutine(CommonFunctions.FadeToRoutine(image));
    }

    void ReportButtons()
    {
        backReport.Update(backBtnObj);
        forwardReport.Update(forwardBtnObj);
    }
}
