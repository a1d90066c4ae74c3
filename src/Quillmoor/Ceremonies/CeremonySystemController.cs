namespace Quillmoor.Ceremonies;

/// <summary>Shows ceremonies one at a time, in the order that they were asked for.</summary>
public sealed class CeremonySystemController(CeremonySystemModel model)
{
    public event Action<EnqueueCeremonyFailureReason>? OnEnqueueCeremonyFailed;

    public enum EnqueueCeremonyFailureReason
    {
        CeremonyAlreadyCompleted,
        CeremonyAlreadyQueued,
    }

    public static CeremonySystemController ForService() => new(BriskServiceLocator.Get<CeremonySystemModel>());

    public void EnqueueCeremony(CeremonyModel ceremony)
    {
        if (ceremony.IsCompleted)
            OnEnqueueCeremonyFailed?.Invoke(EnqueueCeremonyFailureReason.CeremonyAlreadyCompleted);
        // The one showing counts as waiting too: queued behind itself, it would be shown a second time once dismissed.
        else if (ceremony == model.ActiveCeremony || model.CeremonyQueue.Contains(ceremony))
            OnEnqueueCeremonyFailed?.Invoke(EnqueueCeremonyFailureReason.CeremonyAlreadyQueued);
        else if (model.ActiveCeremony is null)
            model.ActiveCeremony = ceremony;
        else
            model.CeremonyQueue.Add(ceremony);
    }

    public void NotifyCeremonyComplete(CeremonyModel ceremony)
    {
        if (ceremony == model.ActiveCeremony)
            AdvanceCeremony();

        ceremony.IsCompleted = true;
    }

    public void AdvanceCeremony()
    {
        var next = model.CeremonyQueue.FirstOrDefault();
        model.ActiveCeremony = next;
        if (next is not null)
            model.CeremonyQueue.Remove(next);
    }
}
