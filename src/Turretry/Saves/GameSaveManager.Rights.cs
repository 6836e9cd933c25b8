namespace Turretry;

// Rights that last for days and pay once a day: the month cards and the hand of Midas.
public sealed partial class GameSaveManager
{
    const int MonthCardDays = 30;

    /// <summary>A card runs up to and including its expire date.</summary>
    public record struct MonthCardStatus(VIPType vipType, DateTime expireDate, DateTime lastClaimDate);

    /// <summary>The first day on which the hand no longer runs.</summary>
    public DateTime handOfMidasAccess_EndDate
    {
        get => StringToDateTime(handOfMidasAccess_EndDate_String);
        private set => handOfMidasAccess_EndDate_String = DateTimeToString(value);
    }

    public MonthCardStatus[] GetAllMonthCardStatus() =>
        ParseRecords<MonthCardStatus>(ref monthCardStatus, card => card.expireDate < latestDate) ?? [];

    public void SetAllMonthCardStatus(MonthCardStatus[] cards)
    {
        monthCardStatus = SaveJson.Write(cards);
        SaveGameSave();
    }

    /// <summary>A running card is lengthened. One that has run out starts anew, so that no past day is paid for.</summary>
    public void RenewMonthCardExpireDate(VIPType vipType) => ReplaceMonthCard(RunningMonthCard(vipType) is { } card
        ? card with { expireDate = card.expireDate.AddDays(MonthCardDays).Date }
        : new MonthCardStatus(vipType, Today.AddDays(MonthCardDays - 1), Today.AddDays(-1)));

    public void PunchClaimMonthCardDateTime(VIPType vipType)
    {
        if (MonthCard(vipType) is { } card) ReplaceMonthCard(card with { lastClaimDate = Today });
    }

    public bool GetIsMonthCardAvailable(VIPType vipType) => RunningMonthCard(vipType) is not null;

    public string GetMonthCardRemainTimeText(VIPType vipType) =>
        RunningMonthCard(vipType) is { } card ? DaysUntil(card.expireDate) : "";

    public bool GetMonthCardIsTodayClaimable(VIPType vipType) => Today > RunningMonthCard(vipType)?.lastClaimDate;

    public bool IsAnyMonthCardTodayClaimable() => GetAllMonthCardStatus().Any(card => GetMonthCardIsTodayClaimable(card.vipType));

    public bool GetIsHandOfMidasAvailable() => Today < handOfMidasAccess_EndDate;

    public string GetHandOfMidasRemainTimeText() => DaysUntil(handOfMidasAccess_EndDate);

    public void AddHandOfMidasAccessDate(TimeSpan duration)
    {
        handOfMidasAccess_EndDate = (GetIsHandOfMidasAvailable() ? handOfMidasAccess_EndDate : Today) + duration;
        SaveGameSave();
    }

    public bool GetHandOfMidasIsClaimable() => GetIsHandOfMidasAvailable() && !IsToday(lastHandOfMidasClaimDay);

    public void UpdateHandOfMidasClaimDate()
    {
        lastHandOfMidasClaimDay = Today;
        SaveGameSave();
    }

    MonthCardStatus? MonthCard(VIPType vipType)
    {
        foreach (MonthCardStatus card in GetAllMonthCardStatus())
            if (card.vipType == vipType) return card;
        return null;
    }

    MonthCardStatus? RunningMonthCard(VIPType vipType) =>
        MonthCard(vipType) is { } card && Today <= card.expireDate ? card : null;

    void ReplaceMonthCard(MonthCardStatus card) =>
        SetAllMonthCardStatus([.. GetAllMonthCardStatus().Where(other => other.vipType != card.vipType), card]);
}
