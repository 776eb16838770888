using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>A kept record that notes when it was last stored, unless that was in the minute of its making.</summary>
public abstract class StampedRecord : BaseModel
{
    public DateTime update_time, create_time;

    protected static T Store<T>(KeptRecord<T> kept, T record) where T : StampedRecord
    {
        if (TimeHelper.GetDateDiffSpan(record.create_time, Clock.Now).TotalMinutes >= 1)
            record.update_time = Clock.Now;
        return kept.Save(record);
    }
}
