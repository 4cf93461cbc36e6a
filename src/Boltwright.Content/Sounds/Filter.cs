/*
 * Passes or suppresses part of a sound's spectrum, one sample at a time. The factories turn a
 * frequency into coefficients; Next then carries two states from sample to sample, so an instance
 * serves one signal, fed in order.
 */
namespace Boltwright.Content;

/// <summary>A two-pole filter that takes one sample at a time.</summary>
internal sealed class Filter
{
    private const double Flat = 0.7071;

    private readonly double gain;
    private readonly double damping;
    private readonly Response response;
    private double bandState;
    private double lowState;

    private Filter(Response response, double hertz, double sharpness)
    {
        this.response = response;
        // Grows without bound as hertz nears half the sample rate, so the frequency must stay
        // below that.
        gain = Math.Tan(Math.PI * hertz / Signal.Rate);
        damping = 1 / sharpness;
    }

    private enum Response { Low, Band, High }

    public static Filter LowPass(double hertz) => new(Response.Low, hertz, Flat);

    public static Filter HighPass(double hertz) => new(Response.High, hertz, Flat);

    /// <param name="sharpness">The centre frequency divided by the width of the band.</param>
    public static Filter BandPass(double hertz, double sharpness) => new(Response.Band, hertz, sharpness);

    public double Next(double sample)
    {
        // Both states still hold the previous sample's values here; they move on only after band
        // and low are worked out.
        var high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return response switch { Response.Low => low, Response.Band => band, _ => high };
    }
}
