using System.Globalization;
using System.Text;
using Zelna.Game.Platform;

namespace Zelna.Game.State.Analytics;

/// <summary>
/// Analytics events, page views and user properties. Before set-up events wait in a queue
/// (at most <see cref="MaxQueuedEvents"/>, the oldest dropped first) and go out in order at
/// set-up; page views before set-up are dropped.
/// </summary>
public sealed class QMFirebaseAnalytics
{
    /// <summary>A run without set-up must not grow the queue for ever.</summary>
    public const int MaxQueuedEvents = 1000;

    const string Prefix = QMFirebaseManager.Prefix + "Analytics: ";

    readonly Queue<AnalyticsEvent> analyticsQueue = new();

    static IAnalyticsService Service => QMFirebaseManager.Platform.Analytics;

    public int QueuedCount => analyticsQueue.Count;

    internal void Create()
    {
        QMFirebaseManager.LogVerbose(Prefix + "Create");
        SendQueue();
        if (QMFirebaseManager.Settings.triggerHardwareEvent) QMHardwareEvent.SendIfDue(this);
    }

    public void LogEvent(string name)
    {
        if (!QMFirebaseManager.SetUp)
        {
            Enqueue(new AnalyticsEvent { name = name, paramType = ParameterType.ConversionEvent }, false);
            return;
        }
        Service.LogEvent(name);
        QMFirebaseManager.LogVerbose(Prefix + "LogEvent('" + name + "')");
    }

    public void LogEvent(string name, string paramName, string value)
    {
        if (!QMFirebaseManager.SetUp)
        {
            Enqueue(new AnalyticsEvent { name = name, paramName = paramName, paramValueString = value, paramType = ParameterType.String }, false);
            return;
        }
        Service.LogEvent(name, paramName, value);
        QMFirebaseManager.LogVerbose(Prefix + "LogEvent('" + name + "', '" + paramName + "', '" + value + "')");
    }

    public void LogEvent(string name, string paramName, long value)
    {
        if (!QMFirebaseManager.SetUp)
        {
            Enqueue(new AnalyticsEvent { name = name, paramName = paramName, paramValueLong = value, paramType = ParameterType.Long }, false);
            return;
        }
        Service.LogEvent(name, paramName, value);
        if (QMFirebaseManager.Verbose) QMFirebaseManager.LogVerbose(string.Format(CultureInfo.CurrentCulture, Prefix + "LogEvent('{0}', '{1}', '{2}')", name, paramName, value));
    }

    public void LogEvent(string name, string paramName, double value)
    {
        if (!QMFirebaseManager.SetUp)
        {
            Enqueue(new AnalyticsEvent { name = name, paramName = paramName, paramValueDouble = value, paramType = ParameterType.Double }, false);
            return;
        }
        Service.LogEvent(name, paramName, value);
        if (QMFirebaseManager.Verbose) QMFirebaseManager.LogVerbose(string.Format(CultureInfo.CurrentCulture, Prefix + "LogEvent('{0}', '{1}', '{2}')", name, paramName, value));
    }

    public void LogEvent(string name, List<QMAnalyticsParameter> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        if (!QMFirebaseManager.SetUp)
        {
            Enqueue(new AnalyticsEvent { name = name, paramType = ParameterType.Array, parametersArray = new List<QMAnalyticsParameter>(parameters) }, true);
            return;
        }
        var converted = new AnalyticsParameter[parameters.Count];
        for (int i = 0; i < converted.Length; i++) converted[i] = Convert(parameters[i]);
        Service.LogEvent(name, converted);
        if (QMFirebaseManager.Verbose)
        {
            var line = new StringBuilder(Prefix).Append("LogEvent: '").Append(name).Append("' PARAMETERS:");
            foreach (var p in parameters) line.Append(' ').Append(p);
            QMFirebaseManager.LogVerbose(line.ToString());
        }
    }

    public void LogPageView(string page)
    {
        if (!QMFirebaseManager.SetUp) return;
        Service.LogEvent("screen_view", "screen_name", page);
        QMFirebaseManager.LogVerbose(Prefix + "LogPageView('" + page + "')");
    }

    public void SetUserProperty(string name, string value)
    {
        Service.SetUserProperty(name, value);
        QMFirebaseManager.LogVerbose(Prefix + "Set user property. Name = " + name + ", Value = " + value);
    }

    void Enqueue(AnalyticsEvent e, bool listForm)
    {
        if (analyticsQueue.Count >= MaxQueuedEvents) analyticsQueue.Dequeue();
        analyticsQueue.Enqueue(e);
        // The two wordings differ by one colon; kept as the plug-in writes them.
        QMFirebaseManager.LogVerbose((listForm ? "QMFirebaseManager:: Analytics" : "QMFirebaseManager: Analytics") +
            ": Not set up. Queueing event [" + e.name + "]");
    }

    void SendQueue()
    {
        QMFirebaseManager.LogVerbose(Prefix + "Sending all queued events to Firebase SDK");
        while (analyticsQueue.Count > 0)
        {
            var e = analyticsQueue.Dequeue();
            switch (e.paramType)
            {
                case ParameterType.String: LogEvent(e.name, e.paramName, e.paramValueString); break;
                case ParameterType.Double: LogEvent(e.name, e.paramName, e.paramValueDouble); break;
                case ParameterType.Long: LogEvent(e.name, e.paramName, e.paramValueLong); break;
                case ParameterType.Array: LogEvent(e.name, e.parametersArray ?? new List<QMAnalyticsParameter>()); break;
                default: LogEvent(e.name); break;
            }
        }
    }

    static AnalyticsParameter Convert(QMAnalyticsParameter p) => p.valueType switch
    {
        ParamValueType.Long => AnalyticsParameter.Of(p.parameterName, p.parameterValueLong),
        ParamValueType.Double => AnalyticsParameter.Of(p.parameterName, p.parameterValueDouble),
        _ => AnalyticsParameter.Of(p.parameterName, p.parameterValueString),
    };
}
