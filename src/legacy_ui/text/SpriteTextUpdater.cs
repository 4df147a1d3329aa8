/*
 * Gathers sprite texts in a list and commits them in one pass, in the order they came, at the late
 * frame, on activation or on a call of FlushQueues. A text queued twice is committed twice, as
 * nothing looks for duplicates.
 */
namespace Velloran.LegacyUi;

/// <summary>The commit queue: it rebuilds changed sprite texts once a frame, after all updates.</summary>
public sealed class SpriteTextUpdater : Behaviour
{
    private readonly List<SpriteText> textMeshes = new(64);

    public static SpriteTextUpdater Instance
    {
        get
        {
            var slot = RunState<Slot>.Current;
            // A destroyed updater fails the life check, so the next call takes one from the scene
            // or, failing that, creates one.
            return slot.inst.IsAlive()
                ? slot.inst
                : slot.inst = Scene.FindAll<SpriteTextUpdater>().FirstOrDefault()
                    ?? new SceneObject("@SpriteTextUpdater").Add<SpriteTextUpdater>();
        }
    }

    public static void QueueCommit(SpriteText spriteText) => Instance.QueueCommitInternal(spriteText);

    public static void FlushQueues() => Instance.FlushQueuesInternal();

    public void QueueCommitInternal(SpriteText spriteText) => textMeshes.Add(spriteText);

    /// <summary>Texts that are queued during the pass are dropped with the rest.</summary>
    public void FlushQueuesInternal()
    {
        for (int i = 0, count = textMeshes.Count; i < count; i++)
        {
            // A text can be destroyed between its queueing and the flush.
            if (textMeshes[i].IsAlive())
            {
                textMeshes[i].DoNotUse__CommitInternal();
            }
        }

        textMeshes.Clear();
    }

    protected override void OnActivated() => FlushQueuesInternal();

    protected override void OnLateFrame() => FlushQueuesInternal();

    private sealed class Slot
    {
        public SpriteTextUpdater? inst { get; set; }
    }
}
