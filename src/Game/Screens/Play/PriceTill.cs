using System.Globalization;

namespace OddsAndEnds.Screens;

/// <summary>The till on the counter: the price field, its steps, and the keys that make the offer or end the visit.</summary>
internal sealed class PriceTill
{
    private const int MaxPrice = 999_999_999;
    private const float soundCooldown = 0.5f;

    private readonly InputField _field;
    private readonly Control[] _controls;
    private readonly OtherUiEffect _effects;
    private int _curShowPrice;
    private double lastPlayTime = -1;

    public PriceTill(UI_GamePanel view, OtherUiEffect effects)
    {
        _effects = effects;
        _field = view.input_price;
        _controls = [_field, view.btn_priceUp, view.btn_priceDown, view.btn_sure, view.btn_cancel];

        _field.OnValueChanged += OnPriceChanged;
        _field.OnEndEdit += _ =>
        {
            if (Input.WasPressed(Key.Enter) && _field.Interactable)
                Offer();
        };
        view.btn_sure.OnClick += Offer;
        view.btn_cancel.OnClick += Refuse;
    }

    public void SetEnabled(bool isEnabled)
    {
        foreach (var control in _controls)
            control.Interactable = isEnabled;
    }

    public void SetPrice(int price)
    {
        _effects.StopPriceRoll();
        _curShowPrice = Math.Clamp(price, 0, MaxPrice);
        _field.Value = _curShowPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Rolls the price up (1) or down (-1) by a tenth.</summary>
    public void Step(int direction)
    {
        var step = (int)MathF.Ceiling(_curShowPrice * 0.1f);
        _curShowPrice = Math.Clamp(_curShowPrice + direction * step, 0, MaxPrice);
        _effects.ChangeAmount(_field, _curShowPrice);
    }

    private static bool TryParse(string text, out int price) => int.TryParse(text, CultureInfo.InvariantCulture, out price);

    private void OnPriceChanged(string text)
    {
        if (TryParse(text, out var price))
            _effects.startAmount = _curShowPrice = price;
        if (_field.Owner.ActiveInHierarchy && Clock.Time - lastPlayTime >= soundCooldown)
        {
            lastPlayTime = Clock.Time;
            UISound.Play(SoundNames.Typing);
        }
    }

    private void Offer()
    {
        _effects.StopPriceRoll();
        DealManager.Instance.PlayerGivePrice(TryParse(_field.Value, out var price) ? price : 0);
    }

    // A scripted customer may stay for a parting scene; he must not be refused twice or made an offer meanwhile.
    private void Refuse()
    {
        SetEnabled(false);
        DealManager.Instance.DealFail();
    }
}
