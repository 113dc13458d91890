#!/usr/bin/env bash
# Renders the scores and effect recipes to assets/audio/NAME.ogg.
# Usage: render.sh [NAME...]    (no names: everything)
set -euo pipefail
export LC_ALL=C.UTF-8

here=$(cd "$(dirname "$0")" && pwd)
out=$here/../../assets/audio
soundfont=${SOUNDFONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
names=" $* "
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
mkdir -p "$out"

readonly RATE=44100
readonly EFFECT_LEVEL=-19 # dB RMS at an effect's loudest moment
readonly CEILING=-4       # dB, the highest peak
readonly FLOAT=(-e floating-point -b 32)

sox() { command sox -R -V1 "$@"; }
calc() { awk "BEGIN { printf \"%.10g\", ($1) }"; }
wanted() { [[ $names == "  " || $names == *" $1 "* ]]; }

# measure FILE ROW [FILTER...]: one figure from the table of sox stats.
measure() { sox "$1" -n "${@:3}" stats 2>&1 | awk -v row="$2" 'index($0, row) == 1 { print $4 }'; }

# perform ABC WAV [FLUIDSYNTH OPTION...]. Any complaint about the score is fatal.
perform() {
    local log
    log=$(abc2midi "$1" -o "$tmp/score.mid")
    if grep -E 'Warning|Error' <<<"$log" >&2; then
        echo "in the score of $name" >&2
        exit 1
    fi
    fluidsynth -niq -r $RATE -g 0.4 -C 0 -O float -o synth.dynamic-sample-loading=1 \
        "${@:3}" -F "$2" "$soundfont" "$tmp/score.mid"
}

# publish WAV GAIN QUALITY: applies the gain, as far as the ceiling allows, and encodes.
publish() {
    local room
    room=$(calc "$CEILING - ($(measure "$1" 'Pk lev'))")
    sox -D "$1" -b 16 "$tmp/final.wav" gain "$(calc "$2 < $room ? $2 : $room")"
    oggenc -Q --serial 1 -q "$3" -o "$out/$name.ogg" "$tmp/final.wav"
    echo "$name"
}

# publish_loop WAV SAMPLES LEVEL: whatever rings on past the end is folded into the start, so the loop has no seam.
publish_loop() {
    sox "$1" "$tmp/body.wav" trim 0 "$2s"
    sox "$1" "$tmp/tail.wav" trim "$2s"
    sox -m -v 1 "$tmp/body.wav" -v 1 "$tmp/tail.wav" "$tmp/loop.wav"
    publish "$tmp/loop.wav" "$(calc "$3 - ($(measure "$tmp/loop.wav" 'RMS lev'))")" 3
}

# music SCORE
music() {
    local beats tempo level length
    beats=$(awk '/^% loop:/ { print $3 }' "$1")
    level=$(awk '/^% level:/ { print $3 }' "$1")
    tempo=$(awk -F= '/^Q:/ { print $2 }' "$1")
    length=$((beats * 60 * RATE / tempo))
    perform "$1" "$tmp/dry.wav" -R 0
    sox "$tmp/dry.wav" "$tmp/wet.wav" fade h 0 -0 0.3 pad 0 5 highpass 45 treble -3 6000 reverb 58 55 90 80 18 -3
    publish_loop "$tmp/wet.wav" $length "$level"
}

# --- The words of effects.txt, which its heading explains ---

effect() {
    name=$1 length=$2 offset=${3:-0} layers=()
}

# layer TIMES DB [FILTER...]: filters raw.wav and places a copy at each time.
layer() {
    local at file
    sox "$tmp/raw.wav" "$tmp/layer.wav" remix - "${@:3}" rate $RATE gain -n "$(($2 - 14))"
    for at in ${1//,/ }; do
        file=$tmp/layer${#layers[@]}.wav
        sox "$tmp/layer.wav" "$file" pad "$at"
        layers+=(-v 1 "$file")
    done
}

synth() { sox -r $RATE -c "$1" -n "${FLOAT[@]}" "$tmp/raw.wav" synth "${@:2}" gain -18; }

# phrase MIDI-DIRECTIVE NOTES: one unit of note length lasts 10 ms.
phrase() {
    printf '%s\n' X:1 M:none L:1/32 Q:1/4=750 K:C "%%MIDI $1" '%%MIDI beat 90 90 90 1' "$2" >"$tmp/phrase.abc"
    perform "$tmp/phrase.abc" "$tmp/raw.wav" -R 0
}

declare -rA PROGRAM=([celesta]=8 [glockenspiel]=9 [musicbox]=10 [vibraphone]=11 [marimba]=12
    [xylophone]=13 [bells]=14 [accordion]=21 [bass]=32 [pizzicato]=45 [harp]=46 [strings]=49
    [voice]=53 [bassoon]=70 [ocarina]=79 [calliope]=82 [kalimba]=108 [woodblock]=115)
declare -rA DRUM=([sidestick]='^C,,' [tambourine]='^F,' [triangle]=a)

notes() {
    wanted "$name" || return 0
    phrase "program ${PROGRAM[$3]}" "$4"
    layer "$1" "$2" "${@:5}"
}

drum() {
    wanted "$name" || return 0
    phrase 'channel 10' "${DRUM[$3]}64"
    layer "$1" "$2" "${@:4}"
}

noise() {
    wanted "$name" || return 0
    synth 1 "$3" pinknoise
    layer "$1" "$2" "${@:5}" fade t "$4" "$3" "$(calc "$3 - $4 - 0.001")"
}

# Each higher partial is weaker and dies sooner, as on anything struck.
strike() {
    wanted "$name" || return 0
    local hertz decay=$3 volume=0.1 file parts=()
    synth 1 0.02 whitenoise fade l 0 0.02 0.019 lowpass "$(calc "2 * ${4##*,}")"
    for hertz in ${4//,/ }; do
        file=$tmp/partial${#parts[@]}.wav
        sox -r $RATE -n "${FLOAT[@]}" "$file" synth "$decay" sine "$hertz" \
            fade l 0 "$decay" "$(calc "$decay - 0.001")" fade h 0.0007
        parts+=(-v "$volume" "$file")
        decay=$(calc "$decay * 0.8") volume=$(calc "$volume * 0.7")
    done
    sox -m -v 1 "$tmp/raw.wav" "${parts[@]}" "$tmp/struck.wav"
    mv "$tmp/struck.wav" "$tmp/raw.wav"
    layer "$1" "$2" "${@:5}"
}

# A train of slips through two resonances.
creak() {
    wanted "$name" || return 0
    synth 1 "$3" sawtooth "$4"
    layer "$1" "$2" highpass "$5" bandpass "$5" 5q equalizer "$(calc "$5 * 2.3")" 8q 18 "${@:6}" \
        fade h "$(calc "$3 * 0.3")" "$3" "$(calc "$3 * 0.4")"
}

# A tone cut into 30 pulses a second.
chirp() {
    wanted "$name" || return 0
    synth 1 "$(calc "$3 / 30")" sine "$4" synth sine amod 30 0 75
    layer "$1" "$2" fade h 0.02 -0 0.02 "${@:5}"
}

# Loudness is judged with the bass turned down, roughly as the ear does.
end() {
    wanted "$name" || return 0
    sox -m "${layers[@]}" "$tmp/mix.wav" pad 0 "$length" highpass 60 lowpass 9000 \
        reverb 25 60 35 0 4 -5 remix - fade h 0.001 "$length" "$(calc "$length * 0.25")"
    local loudest
    loudest=$(measure "$tmp/mix.wav" 'RMS Pk' highpass -1 150 pad 0.3 0.3)
    publish "$tmp/mix.wav" "$(calc "$EFFECT_LEVEL + ($offset) - ($loudest)")" 4
}

loop() {
    wanted "$name" || return 0
    sox -m "${layers[@]}" "$tmp/mix.wav" pad 0 5 highpass 60 channels 2 reverb 60 50 100 100 20 -2
    publish_loop "$tmp/mix.wav" $((length * RATE)) "$(calc "$EFFECT_LEVEL + ($offset)")"
}

for score in "$here"/scores/*.abc; do
    name=$(basename "$score" .abc)
    if wanted "$name"; then music "$score"; fi
done
source "$here/effects.txt"
