/*
 * Holds a rider on a bicycle as one constant SVG group, to be placed, scaled and turned by whoever
 * embeds it. Shapes are painted in the order they are written, so the darker leg comes before the
 * frame and the lighter one after it, which puts the frame between the two.
 */
namespace Zindrel.Content.Themes;

/// <summary>
/// The y axis points down, so the figure has negative heights. The tyres are circles at y = -24
/// with a radius of 22 and a pen of 8, so they reach down to -24 + 22 + 4 = 2, just below the
/// origin. The group sets no fill and no stroke colour: a shape added here stays invisible until it
/// names one itself.
/// </summary>
internal static class RiderSketch
{
    /// <summary>Seen from the side, heading right, with the origin between the tyres.</summary>
    public const string Leaping = """
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
          <path d="M-84-22h-44M-78-44h-66M-70-66h-34" stroke="#fff" stroke-width="4" opacity=".75"/>
          <path d="M-55-24h42M-34-45v42M-49-39l30 30M-49-9l30-30M15-24h42M36-45v42M21-39l30 30M21-9l30-30"
                stroke="#fff" stroke-width="1.6"/>
          <g stroke="#2b2a48" stroke-width="8"><circle cx="-34" cy="-24" r="22"/><circle cx="36" cy="-24" r="22"/></g>
          <g stroke="#fff" stroke-width="2.5"><circle cx="-34" cy="-24" r="17.5"/><circle cx="36" cy="-24" r="17.5"/>
          </g>
          <path d="M-34-24L-56-84" stroke="#fff" stroke-width="2"/><path d="M-56-85l-20 13 25 2z" fill="#ff8a24"/>
          <path d="M-12-60L4-52-8-36" stroke="#2450b8" stroke-width="11"/>
          <path d="M-34-24H-4L26-54H-15zM-4-24L-17-58M36-24L23-68" stroke="#14b8b0" stroke-width="6.5"/>
          <path d="M-27-58h17" stroke="#2b2a48" stroke-width="7"/>
          <path d="M18-70l12-1" stroke="#ffd23a" stroke-width="6"/>
          <circle cx="-4" cy="-24" r="6" fill="#ffd23a"/>
          <path d="M-17-67L5-52-1-29" stroke="#2f66dc" stroke-width="12"/>
          <path d="M-3-23h11" stroke="#fff" stroke-width="9"/>
          <path d="M-16-72L-4-88" stroke="#ff9a30" stroke-width="23"/>
          <path d="M-17-70l3-5" stroke="#2f66dc" stroke-width="23"/>
          <path d="M-2-87L10-75 22-72" stroke="#ffd0a0" stroke-width="8"/>
          <path d="M-3-88l5 5" stroke="#f5821f" stroke-width="11"/>
          <circle cx="5" cy="-114" r="24" fill="#ffd0a0"/><path d="M-19-118q-2 16 9 22l5-22z" fill="#7a4a30"/>
          <path d="M-21-113a26 27 0 0 1 51-12z" fill="#ff8a24"/>
          <path d="M-21-113l58-13" stroke="#fff" stroke-width="5"/>
          <path d="M-12-130q8-9 21-8" stroke="#ffd9a8" stroke-width="3.5"/>
          <ellipse cx="19" cy="-112" rx="3" ry="4.5" fill="#2b2a48"/><circle cx="20" cy="-114" r="1.2" fill="#fff"/>
          <circle cx="9" cy="-104" r="4" fill="#ffa8a0"/><path d="M15-101l10-2q-2 9-10 2z" fill="#8a3040"/>
        </g>
        """;
}
