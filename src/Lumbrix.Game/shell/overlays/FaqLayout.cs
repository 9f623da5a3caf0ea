using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// Lays out the FAQ's items under each other: an open item's answer pushes the items below it
/// down, easing as it folds out or in, and an item outside the list's window hides, as the list
/// has no mask to cut it off.
/// </summary>
public sealed class FaqLayout : Behaviour
{
    private const float Ease = 14f;

    public Transform?[] items = [];
    public GameObject?[] answers = [];
    public TextRenderer?[] answerTexts = [];
    public Animator?[] animators = [];
    public Transform? holder;
    public float rowHeight = 0.9f;
    public float gap = 0.12f;

    /// <summary>The window the list shows through, as y in the holder's parent.</summary>
    public float windowTop;
    public float windowBottom;

    private float[] openness = [];

    protected override void Awake() => openness = new float[items.Length];

    protected override void LateUpdate()
    {
        float y = 0;
        float holderY = holder?.LocalPosition.Y ?? 0;
        float step = Math.Min(1f, Time.UnscaledDeltaTime * Ease);
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (item == null) continue;
            bool open = i < animators.Length && animators[i] != null && animators[i]!.GetBool(FAQ.FoldedOut);
            float height = AnswerHeight(i);
            openness[i] += ((open ? 1f : 0f) - openness[i]) * step;
            if (Math.Abs(openness[i] - (open ? 1f : 0f)) < 0.002f) openness[i] = open ? 1f : 0f;
            if (item.LocalPosition.Y != y) item.LocalPosition = item.LocalPosition with { Y = y };
            float extent = rowHeight + height * openness[i];
            float rowTop = holderY + y + rowHeight / 2, rowBottom = rowTop - rowHeight;
            bool rowShows = rowBottom >= windowBottom - 0.01f && rowTop <= windowTop + 0.01f;
            if (item.GameObject.ActiveSelf != rowShows) item.GameObject.SetActive(rowShows);
            var answer = i < answers.Length ? answers[i] : null;
            bool answerShows = openness[i] > 0.6f && rowBottom - height >= windowBottom - 0.01f;
            if (answer != null && answer.ActiveSelf != answerShows) answer.SetActive(answerShows);
            y -= extent + gap;
        }
    }

    /// <summary>How much room answer <paramref name="i"/> takes below its question, by the lines its text has now.</summary>
    public float AnswerHeight(int i)
    {
        if (i >= answerTexts.Length || answerTexts[i] is not { } text) return 0;
        int lines = 1;
        foreach (char c in text.Text)
            if (c == '\n') lines++;
        return lines * text.CharacterSize * text.LineSpacing * text.Transform.LocalScale.Y + 0.2f;
    }
}
