// Temporal anti-aliasing: each frame is drawn a fraction of a pixel aside and blended into the frames before it.
in vec2 vUv;

uniform sampler2D uSource;
uniform sampler2D uSoft;
uniform sampler2D uDepth;
uniform mat4 uToPreviousFrame;
uniform vec2 uStep;
uniform vec2 uHistory;   // how much of it to keep, and the depth below which things are carried along with the camera

out vec4 oColour;

void main()
{
    vec4 own = texture(uSource, vUv);
    vec3 fresh = own.rgb;
    vec3 darkest = fresh;
    vec3 brightest = fresh;
    for (int corner = 0; corner < 4; corner++)
    {
        vec3 near = texture(uSource, vUv + (vec2(corner & 1, corner >> 1) * 2.0 - 1.0) * uStep).rgb;
        darkest = min(darkest, near);
        brightest = max(brightest, near);
    }

    float depth = texture(uDepth, vUv).r;
    vec4 before = uToPreviousFrame * vec4(vec3(vUv, depth) * 2.0 - 1.0, 1.0);
    vec2 place = depth < uHistory.y || before.w <= 0.0 ? vUv : before.xy / before.w * 0.5 + 0.5;

    // History that no longer resembles its surroundings would trail as a ghost, and fast motion would smear it.
    vec3 history = clamp(texture(uSoft, place).rgb, darkest, brightest);
    float pixelsMoved = length((place - vUv) / uStep);
    float kept = place == clamp(place, 0.0, 1.0) ? uHistory.x * (1.0 - min(pixelsMoved * 0.08, 0.3)) : 0.0;
    oColour = vec4(mix(fresh, history, kept), own.a);
}
