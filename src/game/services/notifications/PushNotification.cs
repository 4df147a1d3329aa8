namespace Velloran.Game.Services;

/// <summary>The texts of one kind of notification.</summary>
public sealed class PushNotification : ConfigAsset, IPushNotification
{
    [Editable] private PushNotificationType _id;
    [Editable] private string _title = "";
    [Editable] private string _message = "";

    public PushNotificationType Type => _id;

    public int Id => (int)_id;

    public string Title => _title;

    public string Message => _message;

    /// <summary>Set just before each sending.</summary>
    public DateTime FireTime { get; set; }
}
