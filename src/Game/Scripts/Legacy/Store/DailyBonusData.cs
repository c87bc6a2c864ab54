// A day of the older daily bonus: whether it was taken, when it becomes available and when it
// was taken. Kept as plain data; nothing reads it.
using Platform.Objects;

namespace TalvenorEngine;

[Serializable]
public class DailyBonusData
{
    [SerializeField] private int id;
    [SerializeField] private bool isAchieved;
    [SerializeField] private DateTime timeToAvailability;
    [SerializeField] private DateTime timeOfReceipt;

    public DailyBonusData()
    {
    }

    public DailyBonusData(int id, bool isAchieved, DateTime timeToAvailability, DateTime timeOfReceipt)
    {
        this.id = id;
        this.isAchieved = isAchieved;
        this.timeToAvailability = timeToAvailability;
        this.timeOfReceipt = timeOfReceipt;
    }

    public int Id { get => id; set => id = value; }

    public bool IsAchieved { get => isAchieved; set => isAchieved = value; }

    public DateTime TimeToAvailability { get => timeToAvailability; set => timeToAvailability = value; }

    public DateTime TimeOfReceipt { get => timeOfReceipt; set => timeOfReceipt = value; }
}
