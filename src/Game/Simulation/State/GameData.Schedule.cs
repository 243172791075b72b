namespace OddsAndEnds.Simulation;

// What is set down for later days: queued customers and events, and staff bans.
public sealed partial class GameData
{
    public void AddAddedCustomer(int customerId, ECustomerType customerType, int date)
    {
        var queue = curGameData.AddedCustomers.GetOrCreate(date);
        var list = customerType switch
        {
            ECustomerType.Seller => queue.Seller,
            ECustomerType.Buyer => queue.Buyer,
            ECustomerType.None => queue.Other,
            _ => null,
        };
        list?.Add(customerId);
    }

    /// <summary>Today's queued customers; an empty record, which is not stored, when there are none.</summary>
    public AddedCustomerData GetAddedCustomers() => curGameData.AddedCustomers.GetValueOrDefault(curGameData.CurDay) ?? new();

    public void RemoveAddedCustomers() => curGameData.AddedCustomers.Remove(curGameData.CurDay);

    public void AddAddedEvent(int eventId, EGameEventTriggerTime triggerTime, int date)
    {
        curGameData.AddedEvents.GetOrCreate(date);
        GetAddedEvents(triggerTime, date).Add(eventId);
    }

    public void RemoveAddedEvent(int eventId, EGameEventTriggerTime triggerTime, int date) =>
        GetAddedEvents(triggerTime, date).Remove(eventId);

    /// <summary>Today's stored list of events for that moment, or a new empty list.</summary>
    public IList<int> GetAddedEvents(EGameEventTriggerTime triggerTime) => GetAddedEvents(triggerTime, curGameData.CurDay);

    public void RemoveAddedEvents(EGameEventTriggerTime triggerTime) => GetAddedEvents(triggerTime).Clear();

    public void ClearAddedEvents() => curGameData.AddedEvents.Remove(curGameData.CurDay);

    /// <summary>Whether the employee is banned today. A ban lapses on its stored day.</summary>
    public bool CheckEmployeeForbidden(int id) =>
        curGameData.ForbiddenEmployees.TryGetValue(id, out int endDay) && curGameData.CurDay < endDay;

    /// <summary>Bans an employee for some days and takes him off his working position.</summary>
    public void AddForbidden(int id, int dayCount)
    {
        curGameData.ForbiddenEmployees[id] = Saturating.Add(curGameData.CurDay, dayCount);
        foreach (var (position, employee) in EmployeeData.Instance.workingEmployees)
        {
            if (employee.config.id == id)
            {
                EmployeeData.Instance.RemoveWorkingEmployee(position);
                return;
            }
        }
    }

    private IList<int> GetAddedEvents(EGameEventTriggerTime triggerTime, int date)
    {
        var events = curGameData.AddedEvents.GetValueOrDefault(date);
        return triggerTime switch
        {
            EGameEventTriggerTime.DayStart => events?.DayStartEvents,
            EGameEventTriggerTime.LevelStart => events?.LevelStartEvents,
            _ => null,
        } ?? [];
    }

    private void RemovePastDays<T>(IDictionary<int, T> byDay)
    {
        foreach (int day in byDay.Keys.Where(day => day < curGameData.CurDay).ToList())
            byDay.Remove(day);
    }
}
