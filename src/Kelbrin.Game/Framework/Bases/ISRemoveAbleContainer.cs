namespace Master;

/// <summary>Holds registrations that their owner can withdraw all at once.</summary>
public interface ISRemoveAbleContainer
{
    void Remove(object owner);
}
