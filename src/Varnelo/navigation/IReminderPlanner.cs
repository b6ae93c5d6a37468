namespace Varnelo.Navigation;

/// <summary>What the reminder switch turns on and off.</summary>
public interface IReminderPlanner
{
    /// <summary>Plans the reminders ahead.</summary>
    void ScheduleCustom();
    /// <summary>Cancels every planned reminder.</summary>
    void CancelAll();
}
