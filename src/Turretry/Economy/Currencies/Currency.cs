using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>
/// How much the player holds of one currency. Changes made here are saved at once, but reported to nobody else.
/// </summary>
public sealed partial class Currency
{
    public required Type type;
    public required Sprite Icon;
    public required Sprite BigIcon;
    public required string richTextAsset;
    public required string richTextSprite;
    public bool apearOnCurrencyDialog = true;

    /// <summary>In the content, what a new player starts with.</summary>
    [JsonInclude, JsonPropertyName("startAmount")] int m_Amount;

    /// <summary>Raised after every change, with the signed difference.</summary>
    public event Action<int>? OnCurrencyChange;

    [PlayerPrefsEntityId] public string id => type.ToString();

    [PlayerPrefsField]
    public int amount
    {
        get => m_Amount;
        private set => m_Amount = value;
    }

    public string DisplayName => Localisation.Translate(NameTerm);
    public string DisplayIconString => $"<sprite=\"{richTextAsset}\" name={richTextSprite}>";
    public string formattedAmountText => NumberStringHelper.GetFormattedNumber(amount, isUsingBigNumber: true);

    internal string NameTerm => $"Currency/{type}";

    /// <summary>
    /// Returns what was gained, which is less than asked at the largest int, or null when the amount is negative.
    /// </summary>
    public int? Add(int amount)
    {
        if (amount < 0)
        {
            Log.Error($"Trying to Add a value less then 0 on currency {type} is no available");
            return null;
        }

        int gain = (int)Math.Min(amount, (long)int.MaxValue - m_Amount);
        Change(gain);
        return gain;
    }

    public bool Consume(int amount)
    {
        if (amount < 0)
        {
            Log.Error($"Refused to consume a negative amount of currency {type}: {amount}");
            return false;
        }
        if (m_Amount < amount)
        {
            Log.Error($"Target currency {type} is not enough for this consume, amount; {amount}");
            return false;
        }

        Change(-amount);
        return true;
    }

    public void Reset() => Change(-m_Amount);

    internal void Load()
    {
        PlayerPrefsMapper.Load(this);
        if (m_Amount >= 0) return;
        PlayerPrefsProvider.ReportDamage(id, $"{m_Amount} is below 0.");
        m_Amount = 0;
    }

    void Change(int delta)
    {
        m_Amount += delta;
        PlayerPrefsMapper.Save(this);
        OnCurrencyChange?.Invoke(delta);
    }
}
