using System.Collections;
using Zibo.Runtime;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Narration;

/// <summary>
/// A development narrator for trying out narration files without their recordings: it shows each line as it is
/// written in the file (the key, untranslated), colours its words in yellow for a random while each, and loads
/// the line's "Timings" row. A file with fewer lines or rows than it needs stops it where one is missing.
/// </summary>
public sealed class NarratorDebugController : Component
{
    public const string colorStartTag = "<color=yellow>";
    public const string colorEndTag = "</color>";
    public const float SHORTEST_WORD = 0.3f;
    public const float LONGEST_WORD = 0.7f;
    public const float COMPLETION_DELAY = 0.5f;

    public NarrationJsonParser? jsonParser;
    public SceneObject? narrationBox;
    public Label? narrationTextBox;
    public SceneObject? backBtnObj;
    public SceneObject? forwardBtnObj;

    /// <summary>The player on its own object; this narrator never plays it.</summary>
    public AudioPlayer? audioSource;

    Action? OnNarrationComplete;
    Action? OnNarrationBackBtnPress;
    Action? OnNarrationForwardBtnPress;

    NarrationFile? narrationFile;
    Narration? narration;
    int selectedLine;
    int selectedWord;
    string[] selectedLineWords = Array.Empty<string>();
    List<float> selectedLinetimings = new();

    Coroutine? startRoutine;
    Coroutine? wordRoutine;

    protected override void Awake()
    {
        audioSource = GetComponent<AudioPlayer>();
        ResetAll();
    }

    public void PlayNarration(NarrationFile? narrationFile, Action? onNarrationComplete, Action? onNarrationBack, Action? OnNarrationForward)
    {
        ResetAll();
        sceneObject.SetActive(true);
        OnNarrationComplete = onNarrationComplete;
        OnNarrationBackBtnPress = onNarrationBack;
        OnNarrationForwardBtnPress = OnNarrationForward;
        this.narrationFile = narrationFile;
        NarrationTrace.StartWithoutVoice(narrationFile);
        startRoutine = StartCoroutine(PlayNarration(narrationFile));
    }

    public void OnBackBtnPressed() => OnNarrationBackBtnPress?.Invoke();

    public void OnForwardBtnPressed() => OnNarrationForwardBtnPress?.Invoke();

    public void EnableButtons()
    {
        narrationBox?.SetActive(false);
        if (OnNarrationBackBtnPress != null) backBtnObj?.SetActive(true);
        if (OnNarrationForwardBtnPress != null) forwardBtnObj?.SetActive(true);
    }

    public void DisableNarrationObject() => sceneObject.SetActive(false);

    // An earlier narration's routines end here, so two never colour the same box.
    void ResetAll()
    {
        StopCoroutine(startRoutine);
        StopCoroutine(wordRoutine);
        startRoutine = wordRoutine = null;
        narrationBox?.SetActive(true);
        selectedLine = 0;
        selectedWord = 0;
        selectedLineWords = Array.Empty<string>();
        selectedLinetimings = new List<float>();
        backBtnObj?.SetActive(false);
        forwardBtnObj?.SetActive(false);
    }

    IEnumerator PlayNarration(NarrationFile? narrationFile)
    {
        yield return null;
        narration = jsonParser!.ParseJSON(narrationFile?.jsonFile);
        LoadVONextLine();
        wordRoutine = StartCoroutine(ColourWords());
    }

    // The line and its row are taken by index: a narration short of either ends the routine that asks for it.
    void LoadVONextLine()
    {
        var key = narration!.lines[selectedLine];
        selectedLineWords = NarrationLine.Words(key);
        selectedLinetimings = narration.times[selectedLine];
        if (narrationTextBox != null) narrationTextBox.text = key;
        NarrationTrace.KeyLine(key, selectedLinetimings);
        selectedLine += 1;
    }

    IEnumerator ColourWords()
    {
        while (selectedLine <= narration!.lines.Count)
        {
            if (selectedWord < selectedLineWords.Length)
            {
                ColorSelectedWord();
                yield return new WaitForSeconds(GameRandom.Range(SHORTEST_WORD, LONGEST_WORD));
                selectedWord += 1;
            }
            else if (selectedLine < narration.lines.Count)
            {
                selectedWord = 0;
                LoadVONextLine();
            }
            else selectedLine += 1;
        }
        yield return new WaitForSeconds(COMPLETION_DELAY);
        NarrationTrace.Complete(narrationFile);
        OnNarrationComplete?.Invoke();
    }

    void ColorSelectedWord()
    {
        if (narrationTextBox != null)
            narrationTextBox.text = NarrationLine.Coloured(selectedLineWords, selectedWord, colorStartTag, colorEndTag);
        NarrationTrace.Word(selectedWord, selectedLineWords[selectedWord]);
    }
}
